/*
 * Checks when a stage is won, lost or still open, and how score, stars and finale follow from
 * play. Two scores are involved: miTargetScore holds what has been earned, and miStageScore climbs
 * after it step by step, so a result may have to wait for the two to meet. A stage won with moves
 * to spare passes through GameState.Finale, which deals with those moves and the special blocks
 * before mbFinaleDone is set.
 */
using static Lumeno.Game.Shell.GameManager;

namespace Lumeno.Tests.Game.Board;

public class MissionTests
{
    // The swipe of the last block to the left makes a run of reds in the second row.
    [Theory]
    [InlineData("Score 30", ".")]
    [InlineData("Block RedBlock 3", ".")]
    [InlineData("Block RedBlock 3, fSlate", "FSlate_Red")]
    [InlineData("Block AllVLine 1, IronBox", "IronBox_Lv1", "R| R G R")]
    [InlineData("Compass", "Compass/BlindLv1")]
    [InlineData("Web", "Web")]
    [InlineData("DisBlock", "DisBLv01 DisColor_Red")]
    [InlineData("DisColor DisColor_Red", "DisColor_Red DisColor_Blue")]
    [InlineData("Marble", "Marble_On")]
    [InlineData("Letter", "Letter_Unlock")]
    [InlineData("Bag 2", "Bag Bag")]
    [InlineData("Torch", "Torch_Off")]
    [InlineData("Cave", "Cave_Open")]
    [InlineData("Ice", "B/BlindLv1")]
    [InlineData("bSlate, Multi01, Prison", ".", "R/BSlateLv1 R/PrisonLv1 G/Multi01 R")]
    public void A_goal_met_with_the_last_move_wins_and_is_ticked(string goals, string above, string run = "R R G R")
    {
        // Row 0 holds what the goal asks for and row 1 the run that reaches it from below. With a
        // single move, the goal must be met by that move or by what follows from it.
        using var game = TestGame.OnBoard($"goals: {goals}\nmoves: 1\nflow: none\n{above}\n{run}");
        Assert.All(game.Manager.mFieldUI.Goals, goal => Assert.False(goal.CheckIcon.ActiveSelf));
        game.Swipe(3, 1, Direction.Left).Settle();

        Assert.Equal(GameState.ResultClear, game.Manager.mGameState);
        Assert.All(game.Manager.mFieldUI.Goals, goal => Assert.True(goal.CheckIcon.ActiveSelf));
        Assert.Equal(game.Manager.miTargetScore, game.Manager.miStageScore);
    }

    [Theory]
    [InlineData("Score 35")]
    [InlineData("Block RedBlock 3, Block GreenBlock 1")]
    [InlineData("fSlate_Red")]
    public void An_open_goal_fails_when_the_moves_run_out(string goals)
    {
        using var game = TestGame.OnBoard($"goals: {goals}\nmoves: 1\nR R G R");
        // The three reds score 30, five short of the first case, and clear neither a green block
        // nor a slate for the other two.
        game.Swipe(3, 0, Direction.Left).Settle();

        Assert.Equal((GameState.ResultFail, "NoMovesPopup"), (game.Manager.mGameState, game.Focus.Name));
    }

    [Theory]
    [InlineData(1, 5000, "Score 5030")]
    [InlineData(9, 5000, "Score 5030")]
    [InlineData(1, 0, "Score 50, Torch")]
    public void A_score_goal_waits_for_the_count_up_and_for_items_in_flight(int moves, int earned, string goals)
    {
        using var game = TestGame.OnBoard($"goals: {goals}\nmoves: {moves}\nTorch_Off R R G R");
        game.Manager.UpdateMission_Score(earned);
        // The swipe uses the last move in two of the cases while miStageScore is still far behind
        // 5030, or while the run's 30 is short of 50. Failing at that moment would be too early.
        game.Swipe(4, 0, Direction.Left).Settle();

        Assert.Equal(GameState.ResultClear, game.Manager.mGameState);
    }

    [Fact]
    public void The_shown_counts_follow_the_play()
    {
        using var game = TestGame.OnBoard("""
            goals: Block RedBlock 9, Web, DisColor DisColor_Red
            flow: none
            Web DisColor_Red # # # # # Web P
            R   R G R # # # # DisColor_Red
            #
            B   B Y B
            """);
        // The reds at (0, 1) and (1, 1) lie under a web and a red DisColor, so one move takes
        // three from the first goal and one from each of the others.
        game.Swipe(3, 1, Direction.Left).Settle();
        Assert.Equal([6, 1, 1], game.Manager.mFieldUI.Goals.Select(goal => goal.iMissionCount));

        // This run touches no web, and a move that clears none lets the web at (7, 0) spread to P,
        // its only neighbour, so the count rises again.
        game.Swipe(3, 3, Direction.Left).Settle();
        Assert.Equal([6, 2, 1], game.Manager.mFieldUI.Goals.Select(goal => goal.iMissionCount));
    }

    [Fact]
    public void Stars_and_the_count_up_follow_their_tables()
    {
        using var game = TestGame.OnBoard("stars: 4000\nR R G R\n---\nstars: 6000\nR");
        var manager = game.Manager;
        // The stars values of both sub maps add up to 10000, the mark for three stars. One star
        // comes at a quarter of it, 2500, and two at six tenths, 6000.
        foreach (var (score, stars) in new[] { (2499, 0), (2500, 1), (5999, 1), (6000, 2), (9999, 2), (10000, 3) })
        {
            manager.miStageScore = score;
            Assert.Equal(stars, manager.GetStarCount());
        }

        // The step grows with the gap, and the pairs 100 and 101, 600 and 601, 1500 and 1501 sit
        // on either side of a change. A gap of 3 is closed exactly, not overshot.
        foreach (var (gap, step) in new[] { (3, 3), (100, 5), (101, 10), (600, 15), (601, 20), (1500, 25), (1501, 45) })
        {
            (manager.miStageScore, manager.miTargetScore) = (0, gap);
            game.Step();
            Assert.Equal(step, manager.miStageScore);
        }
    }

    [Fact]
    public void A_score_goal_is_met_at_its_first_sub_maps_count_and_counts_up_three_times_as_fast_once_won()
    {
        using var game = TestGame.OnBoard("goals: Score 30\nR R G R\n---\ngoals: Score 5000\nB B Y B");
        var manager = game.Manager;
        game.Swipe(3, 0, Direction.Left).Settle();
        Assert.Equal((1, false), (manager.miCurFieldMapsIndex, manager.mbStageComplete));

        // The second run brings the score to 60, far from the 5000 of the second section, yet the
        // stage completes because the first section's 30 counts.
        game.Swipe(3, 0, Direction.Left).RunUntil(() => manager.mbStageComplete);
        // The usual steps of 45 and 10 become 135 and 30. For a gap of 12 the step would be 15, so
        // it is cut to 12.
        foreach (var (gap, step) in new[] { (2000, 135), (300, 30), (12, 12) })
        {
            (manager.miStageScore, manager.miTargetScore) = (0, gap);
            game.Step();
            Assert.Equal(step, manager.miStageScore);
        }
    }

    [Fact]
    public void The_finale_turns_spare_moves_into_line_bombs_and_leaves_no_special_block()
    {
        using var game = TestGame.OnBoard("goals: Block RedBlock 3\nmoves: 4\nflow: none\nR R G R\nB Y P O\nY P O B*/PrisonLv2");
        game.Swipe(3, 0, Direction.Left);
        game.RunUntil(() => game.Manager.mGameState == GameState.Finale);

        game.Run(2.5f);
        // The run gave 30 and each of the three moves left adds 100. The score is complete here
        // although the finale is not yet done.
        Assert.Equal((330, false), (game.Manager.miTargetScore, game.Manager.mbFinaleDone));
        game.Run(0.1f);
        Assert.Equal((0, 3), (game.Manager.miMoveCount, game.Manager.iSpecialPang));
        game.Settle();
        // The imprisoned B* has to be gone too, although no swipe ever touched it.
        Assert.False(game.Manager.IsExistSBlock());
        Assert.Equal(TestGame.BoardStage, game.Manager.iClearLevel);
    }

    [Theory]
    // One block takes one move, and the other two are paid out with it.
    [InlineData("G", 0, 330, 2.0f)]
    // Without a plain block the moves stay. A colour bomb goes off first, and with no colour left it fires nothing.
    [InlineData("Compass", 3, 30, 1.7f)]
    [InlineData("@", 3, 40, 2.8f)]
    public void The_finale_makes_do_with_what_is_left(string last, int movesLeft, int score, float seconds)
    {
        using var game = TestGame.OnBoard($"goals: Block RedBlock 3\nmoves: 4\nflow: none\nR R R {last}");
        // The reds already lie in a row, so setting the state by hand starts the matching without
        // a swipe. One of the four moves is spent all the same, which leaves the 3 seen in the
        // cases where moves stay.
        game.Manager.mGameState = GameState.BlockWait;
        game.RunUntil(() => game.Manager.mGameState == GameState.Finale);

        // RunUntil returns the steps it took, sixty to a second, so the tolerance allows about two
        // steps either way.
        Assert.Equal(seconds, game.RunUntil(() => game.Manager.mbFinaleDone) / 60f, 0.04f);
        Assert.Equal((movesLeft, score), (game.Manager.miMoveCount, game.Manager.miTargetScore));
    }
}
