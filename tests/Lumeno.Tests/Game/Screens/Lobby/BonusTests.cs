/*
 * Checks the gifts of the lobby: the daily bonus, pushed gold, star boxes and the coin button's
 * advertisement. Most tests read what the player owns, add the gift that the popup shows, collect
 * it and expect exactly that sum. WithGift does the adding for one icon and label, and OpenStarBox
 * uses it for the gifts of a box. Passing the same setup to a second game stands for the next run
 * of the program and shows what was saved.
 */
namespace Lumeno.Tests.Game.Screens.Lobby;

public sealed class BonusTests
{
    [Fact]
    public void Draws_change_kind_and_amount_at_their_limits()
    {
        int[] kinds = [0, 1, 1, 2, 2, 3];
        // The draws stand in pairs on both sides of a limit. The daily bonus changes kind at 4000,
        // 5500 and 7500 themselves, whereas the star box changes just after 40, 55 and 75.
        Assert.Equal(kinds, new[] { 3999, 4000, 5499, 5500, 7499, 7500 }.Select(draw => (int)AttendPopupUI.KindOf(draw)));
        Assert.Equal(kinds, new[] { 40, 41, 55, 56, 75, 76 }.Select(draw => (int)StarBoxPopupUI.KindOf(draw)));
        // Amounts can change at 50 and at 80. Gold doubles at 80, while bottom_btn_01 goes from 1
        // to 2 at 50 and to 3 at 80.
        Assert.Equal(
            ["Gold 50 50 50 100", "bottom_btn_03 1 1 1 1", "bottom_btn_02 1 1 1 2", "bottom_btn_01 1 2 2 3"],
            GiftKind.All.Select(gift => $"{gift.Sprite} {string.Join(' ', Amounts(gift, 49, 50, 79, 80))}"));

        static IEnumerable<int> Amounts(GiftKind gift, params int[] draws) =>
            draws.Select(draw => gift.PortionsFor(draw) * gift.Unit);
    }

    [Theory]
    [InlineData("Bottom/BtnCheck", 1)]
    [InlineData("Bottom/BtnClose", 2)]
    [InlineData("back key", 3)]
    [InlineData("window", 4)]
    public void The_daily_bonus_is_paid_once_however_it_is_closed(string way, int seed)
    {
        using var game = TestGame.EnteringLobby(setup: new GameSetup { Seed = seed });
        game.WaitFor("AttendPopup");
        // Has to be read while the popup is open, since the icon and label are the source of the
        // expected gift.
        var expected = WithGift(game.Belongings, game.Focus, "Deco_Win/RewardIcon", "Center/Reward/Label");

        if (way == "back key")
            game.PressBack();
        else if (way != "window")
            game.Hammer(way);
        // In the window case nothing was pressed, so the game ends with the popup still open and
        // the gift must be kept all the same. The second run then shows the saved sum, and its
        // focus shows that the bonus is not offered again.
        game.Dispose();

        using var again = TestGame.EnteringLobby(setup: game.Setup);
        again.Run(2);
        Assert.Equal(expected, again.Belongings);
        Assert.Equal("LobbyUI", again.Focus.Name);
    }

    [Fact]
    public void No_stage_starts_and_no_interstitial_shows_between_the_new_day_and_its_bonus()
    {
        using var game = TestGame.EnteringLobby(prepare: started => started.Ads.HasStock = true);
        game.Run(3);
        Assert.Equal((true, "LobbyUI"), (game.Ads.IsInterstitialShown, game.Focus.Name));

        game.Ads.CloseInterstitial();
        var frames = 0;
        // Presses the stage button until the popup takes the focus. The limit of 60 ends the loop
        // if it never does, and the exact 31 pins down how long the gap lasts.
        for (; game.Focus.Name == "LobbyUI" && frames < 60; frames++)
            game.Click(game.StageButton(1).Node);

        Assert.Equal((31, "AttendPopup", false), (frames, game.Focus.Name, game.Manager.IsChangingScene));
    }

    [Fact]
    public void Quitting_before_the_daily_bonus_shows_keeps_it_for_the_next_run()
    {
        var setup = new GameSetup();
        // Ends the first run before its popup can show. Both runs get the same setup object, which
        // carries the saved data across.
        TestGame.EnteringLobby(setup: setup).Dispose();

        using var again = TestGame.EnteringLobby(setup: setup);
        again.Run(1);
        Assert.Equal("AttendPopup", again.Focus.Name);
    }

    [Fact]
    public void Only_a_finished_advertisement_doubles_the_daily_bonus()
    {
        using var game = TestGame.EnteringLobby(prepare: RewardedAdsOnly);
        game.WaitFor("AttendPopup");
        var expected = WithGift(game.Belongings, game.Focus, "Deco_Win/RewardIcon", "Center/Reward/Label", times: 2);

        // The broken-off advertisement comes first because a finished one removes the button. It
        // must leave the offer open and add nothing.
        foreach (var watched in new[] { false, true })
        {
            game.Click("Bottom/BtnAD");
            game.EndRewardedAd(watched);
            Assert.Equal(!watched, game.Focus.Find("Bottom/BtnAD").IsActive);
        }

        game.Hammer("Bottom/BtnCheck");
        Assert.Equal(expected, game.Belongings);
        Assert.StartsWith("c_ad_reward attend_popup", game.Analytics.AppEvents[^1]);
    }

    [Theory]
    [InlineData("300", 800)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-300", 500)]
    [InlineData("0", 500)]
    [InlineData("1e3", 500)]
    [InlineData("99999999999", 500)]
    public void Pushed_gold_is_paid_once_if_it_is_a_positive_integer(string gold, int balance)
    {
        // The second delivery replaces the first even when its value is unusable: 300 gives 800
        // and not 807, and a refused value leaves 500 and not 507. The largest int stops at
        // int.MaxValue instead of overflowing, and 99999999999 does not fit an int and is refused.
        using var game = TestGame.InLobby(prepare: started =>
        {
            started.ToTitle();
            started.Push.Deliver("gold", "7");
            started.Push.Deliver("gold", gold);
        });

        if (balance != 500)
        {
            Assert.Equal(gold, game.TextAt("Center/Reward/Label"));
            game.Hammer("Bottom/BtnCheck");
        }

        Assert.Equal($"{balance}", game.TextAt("Top/Field_Gold/Label"));
        // The entry is removed for refused values too, so it cannot come up again later.
        Assert.Empty(game.Manager.PushRewardDic);
    }

    [Fact]
    public void Star_boxes_cost_10_then_30_then_50_and_pay_what_they_show()
    {
        using var game = TestGame.InLobby(prepare: RewardedAdsOnly);
        // 99 stars pay for three boxes: 99 - 10 = 89, 89 - 30 = 59 and 59 - 50 = 9. The price
        // after the slash is that of the next box and stays at 50.
        game.Manager.StarBoxCount = 99;

        (string, int, string)[] boxes = [("Reward_Btn", 1, "89/30"), ("AD_Btn", 2, "59/50"), ("BtnClose", 1, "9/50")];
        foreach (var (button, times, counter) in boxes)
        {
            var expected = OpenStarBox(game, times);
            if (button == "AD_Btn")
            {
                game.Click("Button/AD_Btn");
                game.EndRewardedAd();
            }
            else
            {
                game.Hammer("Button/" + button);
                game.Run(0.3f);
            }

            Assert.Equal(expected, game.Belongings);
            Assert.Equal(counter, game.TextAt("Bottom/StarMeter/Label"));
        }

        // Nine stars do not reach 50, so the click opens nothing and the button has stopped
        // pulsing.
        game.Click("Bottom/Btn_Box");
        Assert.Equal("LobbyUI", game.Focus.Name);
        Assert.False(game.Focus.Get<ScaleTweener>("Bottom/Btn_Box").Enabled);
    }

    [Fact]
    public void A_star_box_costs_nothing_unopened_and_pays_single_without_an_advertisement()
    {
        using var game = TestGame.InLobby();
        game.Manager.StarBoxCount = 10;
        game.ClickThrough("Bottom/Btn_Box", "StarBoxPopup");
        // Leaves the popup before Get_Btn was pressed, which is the step that opens the box, so
        // the ten stars remain.
        game.PressBack();
        game.Run(0.3f);
        Assert.Equal(10, game.Manager.StarBoxCount);

        var expected = OpenStarBox(game);
        // No advertisement is in stock in this test, so the button pays the gifts once instead of
        // doubling them.
        game.Hammer("Button/AD_Btn");
        Assert.Equal(expected, game.Belongings);
    }

    [Fact]
    public void An_advertisement_that_ends_after_the_star_box_was_collected_pays_nothing_more()
    {
        using var game = TestGame.InLobby(prepare: RewardedAdsOnly);
        game.Manager.StarBoxCount = 45;
        var expected = OpenStarBox(game);

        game.Click("Button/AD_Btn");
        // Collects while the advertisement is still open. Its end then finds the gifts already
        // paid, and 45 - 10 = 35 shows that one box was charged.
        game.Click("Button/Reward_Btn");
        game.EndRewardedAd();
        Assert.Equal(expected, game.Belongings);
        Assert.Equal(35, game.Manager.StarBoxCount);
    }

    [Fact]
    public void The_coin_button_pays_once_a_visit_and_takes_the_shops_offer_with_it()
    {
        using var game = TestGame.InLobby(prepare: RewardedAdsOnly);
        game.Hammer("Bottom/BtnAd");
        game.EndRewardedAd();
        // The advertisement adds 100 to the starting 500. The shop must show the same balance and
        // have its own offer withdrawn.
        Assert.Equal(("600", false), (game.TextAt("Top/Field_Gold/Label"), game.Focus.Find("Bottom/BtnAd").IsActive));

        game.ClickThrough("Top/Field_Gold/BtnPlus", "CoinShopPopup");
        Assert.Equal(("600", false), (game.TextAt("Money/Label"), game.Focus.Find("Button/BtnAd").IsActive));
        game.PressBack();
        Assert.Equal("Lobby", game.Heard.Last(sound => sound.Source.Loop).Name);
    }

    /// <summary>
    /// Stock alone lets an interstitial open on entering the lobby, as the test of the new day
    /// shows. With IsFirstAD set as well, these tests reach their popups without having to close
    /// one.
    /// </summary>
    private static void RewardedAdsOnly(TestGame game) => game.Ads.HasStock = game.Manager.IsFirstAD = true;

    /// <summary>Opens a box, and returns what the player should own after collecting.</summary>
    private static int[] OpenStarBox(TestGame game, int times = 1)
    {
        game.ClickThrough("Bottom/Btn_Box", "StarBoxPopup");
        game.Hammer("Button/Get_Btn");
        game.Run(1.1f);

        var holders = game.Focus.Find("Rewards").Children;
        // The two gifts of a box must differ in kind.
        Assert.NotEqual(holders[0].Get<Sprite>("Icon").Name, holders[1].Get<Sprite>("Icon").Name);
        // Feeds the sum after the first gift into the second, starting from what is owned before
        // collecting. It relies on the belongings not yet holding the gifts at this point.
        return holders.Aggregate(game.Belongings, (owned, holder) => WithGift(owned, holder, "Icon", "Label", times));
    }

    /// <summary>Adds the gift that an icon and a label such as "+50" or "X2" show.</summary>
    private static int[] WithGift(int[] belongings, Node parent, string icon, string label, int times = 1)
    {
        // The names stand in the order of the belongings array, which is not the order of
        // GiftKind.All. An unknown sprite gives -1, and the next line then throws.
        var kind = Array.IndexOf(["Gold", "bottom_btn_01", "bottom_btn_02", "bottom_btn_03"], parent.Get<Sprite>(icon).Name);
        // Drops the leading sign before parsing, so "+50" with times 2 adds 100. The array passed
        // in is itself changed and returned.
        belongings[kind] += times * int.Parse(parent.Get<Label>(label).Text[1..]);
        return belongings;
    }
}
