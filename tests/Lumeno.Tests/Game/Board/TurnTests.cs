/*
 * Plays single turns on small boards written as text, then compares the board, the move count and
 * the score. Each test builds a game with TestGame.OnBoard, swipes a cell given as column and row
 * from the top left, and lets the turn settle before it compares. A board that names no move count
 * starts with 20.
 */
using static Lumeno.Game.Shell.GameManager;

namespace Lumeno.Tests.Game.Board;

public class TurnTests
{
    private const string OneMove = """
        B Y P O
        R R G B
        G Y R P
        """;

    [Fact]
    public void A_matching_swap_clears_its_run_scores_and_uses_a_move()
    {
        using var game = TestGame.OnBoard(OneMove);
        // The R at (2, 2) trades places with the G above it, so the middle row becomes R R R B.
        // The run goes, and the B, Y and P above it fall one row.
        game.Swipe(2, 2, Direction.Up).Settle();

        game.AssertBoard("""
            . . . O
            B Y P B
            G Y G P
            """);
        Assert.Equal((19, 30), (game.Manager.miMoveCount, game.Manager.miTargetScore));
    }

    [Theory]
    [InlineData("R G", true)]
    [InlineData("R| G", true)]
    [InlineData("@ DisBLv01", true)]
    [InlineData("R #", false)]
    [InlineData("R .", false)]
    [InlineData("R G/PrisonLv1", false)]
    [InlineData("R/BlindLv1 G", false)]
    public void Any_other_swap_goes_back_or_never_starts_and_costs_nothing(string board, bool starts)
    {
        using var game = TestGame.OnBoard(board);
        game.Swipe(0, 0, Direction.Right);
        // Read before settling, because a swap that goes back and one that never starts end with
        // the same board and move count.
        Assert.Equal(starts, game.Manager.mGameState == GameState.DragWait);

        game.Settle();
        game.AssertBoard(board);
        Assert.Equal(20, game.Manager.miMoveCount);
    }

    [Fact]
    public void The_few_moves_warning_comes_at_five_and_its_pass_is_free()
    {
        using var game = TestGame.OnBoard("moves: 6\nflow: none\nR R G R # B B Y B");
        game.Swipe(3, 0, Direction.Left).Settle().Run(3);
        Assert.Equal((5, 1), (game.Manager.miMoveCount, game.TimesHeard("Stage_RemainMoveCount5")));

        // B B Y B becomes B B B Y. Five to four shows that the warning took no move itself and did
        // not make this one free.
        game.Swipe(8, 0, Direction.Left).Settle();
        Assert.Equal(4, game.Manager.miMoveCount);
    }

    [Fact]
    public void Nothing_of_a_stage_that_is_restarted_in_mid_turn_reaches_the_next_play()
    {
        const string Board = "@ R| G R\nB B Y B\nR G P Web";
        using var game = TestGame.OnBoard(Board);
        game.Swipe(0, 0, Direction.Right).Run(0.5f);
        // The restart happens with both flags raised, so the plain swipe at the end also shows
        // that they do not block or spare a later turn.
        game.Manager.mbSkillActivated = game.Manager.bShuffleCheck = true;
        game.StartStage(TestGame.BoardStage).Run(5);

        game.AssertBoard(Board);
        Assert.False(game.Manager.IsEffectRunning);
        Assert.DoesNotContain(game.Manager.mBlockDataList, block => block.bColorBombTarget || block.isTombBlock);
        Assert.Equal(11, game.Manager.mBlockDataRingBuffer.Count(block => !block.mbDeath));
        game.Swipe(3, 1, Direction.Left).Settle();
        Assert.Equal(19, game.Manager.miMoveCount);
    }
}
