/*
 * Tests the popups that stop a stage halfway: pause, no moves left and the booster shop. Stage and
 * OutOfMoves bring the game to the popup, the tests press its buttons, and then compare coins,
 * moves, focus and time scale with what the choice should cost or give. Several tests press twice
 * or come back later with the same setup, because a payment must be taken once and a switch must
 * outlast the run.
 */
using static Lumeno.Game.Shell.GameManager.GameState;
using static Lumeno.Tests.Game.Screens.FieldFixtures;

namespace Lumeno.Tests.Game.Screens;

/// <summary>The popups that interrupt a stage: pause, no moves and the booster shop.</summary>
public sealed class StagePopupTests
{
    [Theory]
    [InlineData("BtnX", false)]
    [InlineData("BtnClose", false)]
    [InlineData("BtnRetry", true)]
    [InlineData("BtnList", true)]
    public void Every_way_out_of_the_pause_starts_time_again(string button, bool leaves)
    {
        using var game = Stage();
        game.OpenPause();
        // Time stands still as soon as the popup is open, so the popup must already be in its
        // place and cannot rely on scaled time to slide in.
        Assert.Equal((0f, Vector2.Zero), (game.World.Time.Scale, game.Focus.LocalPosition));

        game.Click($"Center/{button}");

        // Focus is still on FieldUI in all four cases, as a change of scene has only begun.
        // IsChangingScene tells the ways out of the stage from the ways back into it.
        Assert.Equal((1f, "FieldUI", leaves), (game.World.Time.Scale, game.Focus.Name, game.Manager.IsChangingScene));
        Assert.Equal(button == "BtnRetry", game.Analytics.AgentEvents.Contains("StageRetry English_9"));
        // Only the way to the list notes this stage, for the lobby to open at.
        Assert.Equal(button == "BtnList", game.Manager.iFocusStateIndex == TestGame.BoardStage);
    }

    [Fact]
    public void The_sound_switches_are_remembered_and_unmuting_wakes_no_pooled_sound()
    {
        var setup = new GameSetup();
        // The first game is closed before the second starts, so the switches can only come from
        // the shared setup.
        using (var game = Stage(setup: setup))
        {
            game.OpenPause();
            game.Click("Center/BtnBGM");
            game.Click("Center/BtnWave");
        }

        using var restarted = Stage(setup: setup);
        restarted.OpenPause();
        Assert.Equal("icon_effect_push", restarted.Focus.Get<Sprite>("Center/BtnWave/Icon").Name);

        restarted.Click("Center/BtnWave");
        restarted.Click("Center/BtnBGM");

        // Effects are switched on before the music, so a pooled effect woken by that would be
        // heard as a second sound. Only the music may start.
        Assert.StartsWith("Playing", Assert.Single(restarted.Heard).Name);
        Assert.Equal("icon_music_normal", restarted.Focus.Get<Sprite>("Center/BtnBGM/Icon").Name);
        Assert.Equal("False", EncryptedPlayerPrefs.GetString(StoredKeys.BgmMute));
    }

    [Fact]
    public void Playing_on_is_paid_for_once_however_fast_it_is_pressed()
    {
        using var game = OutOfMoves(coins: 1000);
        // The node is kept, since the focus moves back to the field with the first press and the
        // button could not be found there for the second.
        var button = game.Focus.Find("Button/BtnPlayOn");

        game.Click(button);
        game.Click(button);

        // 1000 coins would pay twice. With 500 left, the second press cost nothing and the moves
        // are 5, not 10.
        Assert.Equal((500, "5", InputWait), (game.Manager.iCoin, game.TextAt("Top/TopBar/MoveCount/Label"), game.State));
        game.Run(0.3f);
        Assert.Equal(4, game.Swipe(6, 1, Direction.Up).Settle().Manager.miMoveCount);
    }

    [Fact]
    public void Without_the_coins_only_an_advertisement_watched_to_its_end_plays_on()
    {
        // One coin short of the price, so the button leads to a question instead of playing on.
        using var game = OutOfMoves(coins: 499);
        game.Click("Button/BtnPlayOn");
        game.WaitFor("MsgPopup");
        game.Click("Bottom/BtnNo");
        game.Run(0.3f);

        game.StockAds();
        game.Click("Button/BtnRewardAD");
        // An advertisement broken off pays nothing and leaves the popup open, so the player can
        // try again.
        game.WatchAd(toTheEnd: false);
        Assert.Equal(("NoMovesPopup", 0), (game.Focus.Name, game.Manager.miMoveCount));

        game.Click("Button/BtnRewardAD");
        game.WatchAd();
        Assert.Equal(("FieldUI", 5, 499), (game.Focus.Name, game.Manager.miMoveCount, game.Manager.iCoin));
    }

    [Theory]
    [InlineData(1, 200, 0, 3)]
    [InlineData(2, 450, 50, 3)]
    [InlineData(3, 1199, 1199, 0)]
    public void An_empty_booster_opens_its_shop_which_sells_one_pack_or_else_sends_the_player_to_the_coin_shop(
        int number, int coins, int left, int owned)
    {
        using var game = Stage();
        game.Manager.SetItemNum(number - 1, 0);
        game.Manager.iCoin = coins;
        game.ClickBar($"BtnItem{number}");
        var shop = game.Focus;
        Assert.True(shop.Find($"SkillIcon_{number}").IsActive);

        // The place is kept and not the node, because the second press below should land on
        // whatever is there once the shop has closed or the coin shop has opened. It must neither
        // buy again nor change the coins.
        var buy = shop.Find("Button/BtnBuy").ScreenPosition;
        game.Click(buy);
        Assert.Equal(owned > 0 ? "FieldUI" : "CoinShopPopup", game.Focus.Name);
        game.Click(buy);

        Assert.Equal((left, owned), (game.Manager.iCoin, game.Manager.GetItemNum(number - 1)));
        // The booster bar must show the new count too, and it reads 3 only if a pack was bought.
        Assert.Equal(owned > 0, game.FieldText($"Bottom/BottomBar/BtnItem{number}/NumBack/Label") == "3");
    }

    private static TestGame OutOfMoves(int coins)
    {
        var game = Stage("moves: 1");
        // Set before the last move is made, so the popup finds this amount when it opens.
        game.Manager.iCoin = coins;
        game.ClearTheReds().WaitFor("NoMovesPopup");
        return game;
    }
}
