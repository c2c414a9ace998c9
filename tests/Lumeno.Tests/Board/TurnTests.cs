/*
 * Plays one swap on a small fixed board and checks the board, moves and score once it has settled.
 */
using static Lumeno.Game.Shell.GameManager;

namespace Lumeno.Tests.Board;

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
        // The R in the bottom row trades places with the G above it and completes R R R; the
        // blocks above then fall by one row.
        game.Swipe(2, 2, Direction.Up).Settle();

        game.AssertBoard("""
            . . . O
            B Y P B
            G Y G P
            """);
        Assert.Equal((19, 30), (game.Manager.miMoveCount, game.Manager.miTargetScore));
        Assert.Equal(GameState.InputWait, game.Manager.mGameState);
    }
}
