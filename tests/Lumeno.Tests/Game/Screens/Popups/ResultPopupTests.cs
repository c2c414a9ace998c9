/*
 * Tests the popup that ends a stage, after a clear and after giving up. ClearTheReds makes the
 * winning or last move, and the popup banks coins, stars and the best result as it opens, so the
 * tests read the manager and the preferences before pressing anything. Its buttons then retry, go
 * on or go home. OnTwelveStages supplies a short run of equal stages for tests that need a next
 * one or a last one.
 */
using static Lumeno.Tests.Game.Screens.FieldFixtures;

namespace Lumeno.Tests.Game.Screens;

public sealed class ResultPopupTests
{
    private static readonly string BestKey = StoredKeys.StageStars(TestGame.BoardStage);

    // The clear scores 30.
    [Theory]
    [InlineData(30, 3, 1, 3)]
    [InlineData(45, 2, 3, 3)]
    [InlineData(999, 0, 0, 0)]
    public void A_clear_is_banked_as_it_opens_and_never_lowers_the_best(int target, int stars, int bestBefore, int bestAfter)
    {
        using var game = Stage($"moves: 1\nstars: {target}\ngoals: Block RedBlock 3");
        EncryptedPlayerPrefs.SetInt(BestKey, bestBefore);

        game.ClearTheReds();

        // Read before the popup has run its animation, so nothing here may depend on it. The 510
        // coins are the 500 at the start and 10 for the clear.
        Assert.Equal(
            (bestAfter, stars, 510),
            (EncryptedPlayerPrefs.GetInt(BestKey), game.Manager.StarBoxCount, game.Manager.iCoin));
        Assert.Equal(($"{stars}/10", "Stage 9"), (game.TextAt("Bottom/BtnStarCount/Label"), game.TextAt("Top/Level/Label")));
        Assert.StartsWith("ScoreMoveLog Stage : 9_Score : 30_MyMoveCount : ", game.Analytics.PlainEvents[^1]);
        Assert.Equal("i_scene_clear 9 coin 3 1 0", game.Analytics.AppEvents[^1]);

        game.Run(1);
        var shown = game.Focus.Find("Deco_Win/Stars").ComponentsBelow<Sprite>().FindAll(star => star.IsRunning);
        // Three stars are always drawn and only the earned ones are yellow, each with a sound of
        // its own.
        Assert.Equal((3, stars), (shown.Count, shown.Count(star => star.Name == "Clear_StarYellow")));
        Assert.Equal(stars, game.Heard.Count(sound => sound.Name.StartsWith("StageClear_GetStar")));
    }

    [Theory]
    [InlineData("Center/BtnRetry")]
    [InlineData("Center/BtnNext")]
    public void Playing_again_or_on_after_a_clear_banks_it_no_second_time(string button)
    {
        using var game = OnTwelveStages(TestGame.BoardStage, "stars: 30");
        game.ClearTheReds().WaitFor("ResultPopup");

        game.Click(button);
        game.WaitFor("FieldUI");
        game.Run(1);

        // The amounts are those of a single clear, 10 coins and 3 stars, although the popup has
        // been left and a stage started again.
        Assert.Equal((510, 3), (game.Manager.iCoin, game.Manager.StarBoxCount));
    }

    [Fact]
    public void Next_goes_on_by_one_stage_and_on_the_last_one_goes_home()
    {
        using var game = OnTwelveStages(11);
        game.ClearTheReds().WaitFor("ResultPopup");
        // The node is kept because the second press has to hit the same button even if the first
        // has already changed the focus. Two steps would lead to stage 13, which does not exist.
        var next = game.Focus.Find("Center/BtnNext");
        game.Click(next);
        game.Click(next);
        game.WaitFor("FieldUI");
        Assert.Equal("12", game.TextAt("CharacterPanel/topright/Stage/Label"));

        game.Settle();
        game.ClearTheReds().WaitFor("ResultPopup");
        game.Click("Center/BtnNext");

        // On the last stage the number stays at 12 and the lobby is being loaded instead.
        Assert.Equal((12, false), (game.Manager.miStageNo, game.Manager.mbLoadLobbyComplete));
        Assert.Equal(
            ["c_scene_clear 11 next", "c_scene_clear 12 home"],
            game.Analytics.AppEvents.Where(line => line.StartsWith("c_scene")));
    }

    [Fact]
    public void Giving_up_banks_nothing_shows_the_goals_and_offers_only_a_retry()
    {
        // None of these goals can be met by the one move, which clears reds only. There is one
        // goal of each kind, so the popup has an icon to show for each.
        using var game = TestGame.OnBoard(
            "moves: 1\ngoals: Score 900, DisColor DisColor_Green, Block BlueBlock 9\n"
            + $"{TwoMoves}\n# # # # # # # # DisColor_Green");
        game.ClearTheReds().WaitFor("NoMovesPopup");
        game.PressBack();
        game.WaitFor("ResultPopup");

        // The icons stand in the order in which the goals were given.
        Assert.Equal(
            ["StarYellow", "DisBlock_Green", "Blue"],
            game.Focus.Find("Deco_Lose/GoalClear/Grid").ComponentsBelow<Sprite>().Select(icon => icon.Name));
        // With Next hidden, Retry moves to the middle.
        Assert.Equal(
            (false, 0f),
            (game.Focus.Find("Center/BtnNext").IsActive, game.Focus.Find("Center/BtnRetry").LocalPosition.X));
        Assert.Equal((500, 0, false), (game.Manager.iCoin, game.Manager.iClearLevel, game.Ads.IsBannerShown));

        game.Click("Center/BtnRetry");
        game.WaitFor("FieldUI");
        Assert.Equal(1, game.Settle().Manager.miMoveCount);
        Assert.Contains("StageFailRetry English_9", game.Analytics.AppEvents);
    }

    [Fact]
    public void It_carries_the_native_advertisement_and_pays_for_every_rewarded_one()
    {
        using var game = Stage("moves: 1\ngoals: Block RedBlock 3");
        game.StockAds();
        // Requested before the stage ends, so the advertisement is at hand when the popup opens
        // and fills its group.
        AdmobManager.Instance.RequestNativeAd();
        game.ClearTheReds().WaitFor("ResultPopup");
        Assert.Equal(("Headline", true), (game.TextAt("ADGroup/HeadlineText"), game.Focus.Find("ADGroup").IsActive));

        // The clear brings the coins to 510 and each advertisement adds 100. The second round
        // shows that the button works again after the first.
        foreach (var coins in (int[])[610, 710])
        {
            game.Click("Bottom/ADBtn");
            game.WatchAd();
            Assert.Equal(coins, game.Manager.iCoin);
        }
    }

    /// <summary>Stages 1 to 12 alike, which a clear in one swipe ends, started at one of them.</summary>
    private static TestGame OnTwelveStages(int start, string settings = "")
    {
        var stage = BoardNotation.Parse($"moves: 1\ngoals: Block RedBlock 3\n{settings}\n{TwoMoves}", stage: 1);
        // Stage 1 and its 11 copies, 2 to 12, which makes 12 the last one.
        var game = new TestGame(new GameSetup { Resources = stage.ToResources(Enumerable.Range(2, 11)) });
        game.StartStage(start);
        return game;
    }
}
