/*
 * Checks the boosters of the bottom bar from selection to effect, and the special gem that an
 * advertisement offers beside them. A booster is selected with ClickBar and then applied by a
 * press on a cell; until then it can be switched or put away. The tests read the result from the
 * field screen, the item counts, the analytics lines and the board. Helpers such as Stage,
 * ClickBar, StockAds and WatchAd come from FieldFixtures.
 */
using static Lumeno.Game.Shell.GameManager.GameState;
using static Lumeno.Tests.Game.Screens.FieldFixtures;

namespace Lumeno.Tests.Game.Screens;

public sealed class BoosterButtonTests
{
    [Fact]
    public void Another_button_switches_the_booster_and_the_same_one_the_shade_or_the_back_key_puts_it_away()
    {
        using var game = Stage();
        // The three ways share one game, so each must also leave the screen fit for the next round
        // to select a booster again.
        Action[] waysOut = [() => game.ClickBar("BtnItem2"), () => game.Click(new Vector2(0, 620)), game.PressBack];
        foreach (var putAway in waysOut)
        {
            game.ClickBar("BtnItem1");
            game.ClickBar("BtnItem2");
            // The second button replaces the first booster's explanation instead of closing the
            // panel, and the banner stays hidden while a booster is selected.
            Assert.Equal(
                (LM.GetMsg("Explanation_2"), false),
                (game.TextAt("Center/SkillPopup/Titlebg/TitleLabel"), game.Ads.IsBannerShown));

            putAway();
            Assert.Equal((false, true, "FieldUI"), (game.Field.IsBoosterSelected, game.Ads.IsBannerShown, game.Focus.Name));
        }
    }

    [Theory]
    [InlineData("BtnItem1", "MapExtend_Down", false)]
    [InlineData("BtnItem3", "Compass", false)]
    [InlineData("BtnItem3", ".", false)]
    [InlineData("BtnItem3", "O", true)]
    [InlineData("BtnItem2", ".", true)]
    public void A_press_applies_the_booster_once_or_leaves_it_selected(string button, string target, bool applies)
    {
        // The eight # cells put the target at column 8 of row 2, apart from the two moves that
        // keep the board from being shuffled.
        using var game = TestGame.OnBoard($"flow: none\n{TwoMoves}\n# # # # # # # # {target}");
        game.ClickBar(button);

        game.Click(game.CellAt(8, 2).Node);

        Assert.Equal(!applies, game.Field.IsBoosterSelected);
        Assert.Equal(applies ? "0" : "1", game.FieldText($"Bottom/BottomBar/{button}/NumBack/Label"));
        // The count catches a booster that is reported twice as well as one that is not reported.
        // BtnItem2 must give a line that ends in item_2.
        Assert.Equal(
            applies ? 1 : 0,
            game.Analytics.AppEvents.Count(line => line == $"c_item_use scene_game 9 item_{button[^1]}"));
    }

    [Fact]
    public void Nothing_comes_between_the_cannons_press_and_its_hit_and_the_ship_comes_home()
    {
        using var game = Stage();
        var ship = game.Focus.Find("CharacterPanel/AnchorObj/ship");
        var mooring = ship.LocalPosition;
        game.ClickBar("BtnItem1");
        game.Click(game.CellAt(0, 1).Node);
        var pressedAt = game.World.Time.GameSeconds;

        // The state remains InputWait until the shot hits, so it cannot be what holds these inputs
        // back. A back press let through could put the booster away or open the pause popup, and
        // the swipe would clear three reds.
        game.PressBack();
        game.PressBack();
        game.ClickBar("BtnOption");
        game.Swipe(2, 1, Direction.Up);
        game.RunUntil(() => game.State != InputWait);

        // The shot flies five whole cells.
        Assert.Equal(1.6 + (5 * 0.033), game.World.Time.GameSeconds - pressedAt, tolerance: 0.02);
        // The booster stays active for almost a second after the hit at about 1.77 seconds. The
        // ship needs still more time, hence the extra 1.1 seconds before its position is compared
        // with the mooring.
        game.RunUntil(() => !game.Field.isSkillActive);
        Assert.Equal(2.7, game.World.Time.GameSeconds - pressedAt, tolerance: 0.02);
        game.Settle().Run(1.1f);
        game.AssertBoard(". R G\nR Y R");
        Assert.Equal(
            (0, 20, "FieldUI", mooring),
            (game.Manager.GetItemNum(0), game.Manager.miMoveCount, game.Focus.Name, ship.LocalPosition));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 4)]
    [InlineData(2, 1)]
    public void A_map_can_withdraw_the_offer_and_the_boosters(int restriction, int shown)
    {
        var stage = BoardNotation.Parse(TwoMoves);
        // The restriction is written into the parsed stage before it becomes resources, since the
        // game reads it when the stage starts. Value 1 takes one button off the bar, and value 2
        // leaves a single one.
        stage.Maps[0].SkillDisable = restriction;
        using var game = new TestGame(new GameSetup { Resources = stage.ToResources() });
        game.StartStage(TestGame.BoardStage);

        Assert.Equal(shown, game.Focus.Find("Bottom/BottomBar").ComponentsBelow<Collider>().Count(button => button.IsRunning));
    }

    [Fact]
    public void The_rewarded_special_goes_only_to_a_live_gem_and_the_offer_stays_until_one_takes_it()
    {
        var offers = new HashSet<SBlockType>();
        for (var seed = 1; seed <= 16; seed++)
        {
            using var game = TestGame.OnBoard("flow: none\n@ R G Compass\n---\nB B Y", new GameSetup { Seed = seed });
            var (offer, button) = (game.Field.m_AD_SBlockType, game.Focus.Find("Bottom/BottomBar/BtnAD"));
            var (red, green) = (game.BlockAt(1, 0), game.BlockAt(2, 0));
            offers.Add(offer);
            game.StockAds();

            // With both gems marked as targets of a colour bomb, no gem on the current map can
            // take the special. The bomb, the Compass and the unmarked gems of the second map must
            // not be chosen instead, so the button stays.
            red.bColorBombTarget = green.bColorBombTarget = true;
            TakeOffer();
            Assert.True(button.IsActive);

            // Red is now dead and green is unmarked, which leaves green as the one candidate and
            // makes the outcome independent of the seed.
            red.bColorBombTarget = green.bColorBombTarget = false;
            red.Death(bEffect: false, bSplash: false);
            TakeOffer();
            Assert.Equal(
                (offer, offer == SBlockType.ColorBomb ? BlockType.Bomb01 : BlockType.GreenBlock),
                (green.mSType, green.mType));
            Assert.Equal((false, 500), (button.IsActive, game.Manager.iCoin));

            void TakeOffer()
            {
                game.Click(button);
                game.WatchAd();
            }
        }

        // The offer depends on the seed, and the sixteen seeds together must bring up four
        // different specials, so the check above covers more than one kind.
        Assert.Equal(4, offers.Count);
    }
}
