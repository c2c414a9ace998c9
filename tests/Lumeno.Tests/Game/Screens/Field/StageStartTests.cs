/*
 * Checks what the field screen shows when a stage starts, restarts or moves on to a later sub map.
 * The boards come from the Stage fixture or from text whose settings lines give moves, stars and
 * goals. Several tests take a snapshot of the screen, play on and compare a second snapshot with
 * it. Others call the field's update methods directly and read the labels, sprites and positions
 * at once.
 */
using static Lumeno.Game.Shell.GameManager.GameState;
using static Lumeno.Tests.Game.Screens.FieldFixtures;

namespace Lumeno.Tests.Game.Screens;

public sealed class StageStartTests
{
    [Theory]
    [InlineData(null, 3.15f)]
    [InlineData(0.3f, 3.15f)]
    [InlineData(1f, 1.57f)]
    public void The_mission_popup_holds_all_input_until_it_has_left_and_only_a_tap_in_its_hold_hurries_it(
        float? tapAt, float ends)
    {
        using var game = Stage("goals: Block RedBlock 7, Score 900, fSlate_Red");
        // Starts the stage once more, so that the popup can be timed from the frame in which it
        // appears.
        game.Manager.LoadGame();
        game.RunUntil(() => game.Field.bShowMission);
        var start = game.World.Time.GameSeconds;
        Assert.Equal(["7", "900", ""], game.Focus.Find("GoalPush/Grid").ComponentsBelow<Label>().Select(label => label.Text));

        // Neither input may get through: a back press would open the pause popup and take the
        // focus, which must be FieldUI at the end.
        game.Swipe(2, 1, Direction.Up);
        game.PressBack();
        if (tapAt is { } seconds)
        {
            // Waits for a point in time measured from the popup's start, since the swipe and the
            // back press may have used some already. A tap at 0.3 seconds comes too early and the
            // popup still takes 3.15; one at 1 second ends it at 1.57.
            game.RunUntil(() => game.World.Time.GameSeconds >= start + seconds);
            // The tap lands on the pause button, so it also shows that the popup takes the press
            // and the button beneath does not.
            game.Click(game.Focus.Find("Bottom/BottomBar/BtnOption"));
        }

        game.RunUntil(() => game.State != MapLookAround);
        Assert.Equal(ends, game.World.Time.GameSeconds - start, tolerance: 0.04);
        Assert.Equal((InputWait, "FieldUI", true, false),
            (game.State, game.Focus.Name, game.Ads.IsBannerShown, game.Manager.mImgPopupFade!.Node.IsActive));
        Assert.Contains("StagePlay English_9_1.0.17", game.Analytics.PlainEvents);
    }

    [Fact]
    public void A_retry_undoes_all_that_the_stage_did_to_the_screen()
    {
        // One clear has to alter each entry of Look. Six moves drop to five and bring the warning,
        // 30 points out of 100 light the first star, and three reds meet the first goal. The blue
        // goal stays open, so the stage does not end.
        using var game = Stage("moves: 6\nstars: 100\ngoals: Block RedBlock 3, Block BlueBlock 9");
        var fresh = Look();
        game.ClearTheReds().Run(0.6f);
        game.ClickBar("BtnItem2");
        game.ClickBar("BtnOption");
        game.Run(1);
        // Guards the comparison after the retry: an entry that never changed would pass there
        // without proving that it was restored.
        Assert.All(fresh.Zip(Look()), pair => Assert.NotEqual(pair.First, pair.Second));

        game.Click("Center/BtnRetry");
        game.WaitFor("FieldUI");
        game.Settle();

        Assert.Equal(fresh, Look());
        Assert.Equal(5, game.ClearTheReds().Manager.miMoveCount);

        // Goes through game.Field on each call, so the second snapshot reads whatever screen the
        // retry has left in place.
        object[] Look() =>
        [
            game.FieldText("Top/TopBar/Score/LabelObj/Label"),
            game.FieldText("Top/TopBar/MoveCount/Label/Shadow"),
            game.Field.Node.Get<Sprite>("Top/TopBar/ProgressBar/Star/StarAnchor/Star1").Name,
            game.Field.MoveCountCircleImg.Color,
            string.Join(' ', game.Field.Node.Find("Top/TopBar/Mission/Grid").ComponentsBelow<Label>()
                .Select(label => label.Text)),
            game.Field.IsBoosterSelected,
            game.Field.Node.Find("Center/SkillPopup").LocalPosition,
            game.Field.Node.Find("Shuffle").LocalPosition,
        ];
    }

    [Theory]
    [InlineData("Block PurpleBlock 4", "Purple", "4", 1)]
    [InlineData("Block AllBomb 2", "BasicFrame", "2", 1)]
    [InlineData("DisColor DisColor_Blue", "DisBlock_Blue", "2", 1.15f)]
    [InlineData("Compass", "Compass", "1", 1.15f)]
    public void A_goal_shows_its_icon_and_what_remains(string goal, string icon, string count, float scale)
    {
        // The None goal takes index 0 without getting an entry, so the tested goal has mission
        // index 1 although it is the first in Goals. The last two cases name no number: their
        // counts, 2 and 1, come from the cells in the board's last row.
        using var game = TestGame.OnBoard($"goals: None, {goal}\n{TwoMoves}\nDisColor_Blue DisColor_Blue Compass");

        var entry = Assert.Single(game.Field.Goals);
        Assert.Equal(
            (icon, count, scale),
            (entry.MissionIcon.Name, entry.MissionCount.Text, entry.MissionIcon.Node.LocalScale.X));
        Assert.Equal(entry.MissionIcon.Node.Position, game.Field.GetGoalPositionByMissionIndex(1));
        // An index without a goal gives the zero vector instead of an exception.
        Assert.Equal(Vector2.Zero, game.Field.GetGoalPositionByMissionIndex(5));

        game.Field.SettingMissionClear(1);
        // An update that arrives after the goal was cleared must not bring a number back beside
        // the check mark.
        game.Field.UpdateMissionText(1, -1);
        Assert.Equal((true, ""), (entry.CheckIcon.IsActive, entry.MissionCount.Text));
    }

    [Theory]
    [InlineData(249, "249", 0, 70.965f)]
    [InlineData(600, "600", 2, 171)]
    [InlineData(1234567, "1,234,567", 3, 285)]
    public void The_score_moves_the_bar_and_lights_the_stars(int score, string text, int stars, float slide)
    {
        using var game = Stage("stars: 1000");
        var bar = game.Focus.Find("Top/TopBar/ProgressBar");
        var fill = bar.Find("ProgressBarAnchor/ProgressBar");
        // Taken while the score is still zero, so the slide is measured from the empty bar. A full
        // bar slides 285: 249 of 1000 gives 0.249 × 285 = 70.965, and a score beyond 1000 stops at
        // 285.
        var empty = fill.LocalPosition.X;

        game.Manager.miStageScore = score;
        game.Field.UpdateScoreText();

        Assert.Equal(text, game.FieldText("Top/TopBar/Score/LabelObj/Label"));
        Assert.Equal(slide, fill.LocalPosition.X - empty, tolerance: 0.01f);
        Assert.Equal(stars, bar.ComponentsBelow<Sprite>().Count(sprite => sprite.Name == "StarYellow"));
    }

    [Fact]
    public void On_a_later_sub_map_the_board_the_booster_panel_and_the_logo_are_where_they_are_on_the_first()
    {
        // Meeting the goal on the first map moves the game to the second, whose slot setting
        // differs. The same places on the screen must still come out, within a tenth of a unit.
        using var game = TestGame.OnBoard($"goals: Block RedBlock 3\n{TwoMoves}\n---\nslot: 5\n{TwoMoves}");
        var first = Places();
        game.ClearTheReds();
        Assert.Equal(1, game.Manager.miCurFieldMapsIndex);

        Assert.All(first.Zip(Places()), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.1f, $"{pair}"));

        Vector2[] Places()
        {
            game.ClickBar("BtnItem1");
            var panel = game.Focus.Find("Center/SkillPopup").ScreenPosition;
            // Equal positions are not enough: a press at the cell's place on the screen must also
            // find the block that is drawn there.
            Assert.Same(game.BlockAt(0, 0).Node, game.World.Input.Pick(game.CellAt(0, 0).Node.ScreenPosition)?.Node);
            game.Click("Center/SkillPopup/SkillPopupCloseBtn");
            game.Field.ClearLogoProgress();
            return [game.CellAt(0, 0).Node.ScreenPosition, panel, game.Focus.Find("Center/Block/List/ClearLogo").ScreenPosition];
        }
    }
}
