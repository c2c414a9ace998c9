/*
 * Checks when a pointer gesture on the board becomes a swap and when it is dropped. Most tests
 * send pointer events straight to the input, which lets them choose the exact distance and keep a
 * press held. They then read the state, the focus or the index of the cell swapped with.
 */
using static Lumeno.Game.Shell.GameManager.GameState;
using static Lumeno.Tests.Game.Screens.FieldFixtures;

namespace Lumeno.Tests.Game.Screens;

public sealed class SwipeTests
{
    [Theory]
    [InlineData(41, 41, 11)]
    [InlineData(-41, 60, 9)]
    [InlineData(40, 41, 1)]
    [InlineData(0, -41, 19)]
    [InlineData(40, -40, -1)]
    public void A_swipe_swaps_once_it_is_longer_than_forty_and_sideways_first(float x, float y, int movesTo)
    {
        // An index is 9 × row + column, so the pressed cell is 10, its neighbours are 9, 11, 1 and
        // 19, and -1 means no swap. With 41 both ways, sideways wins and gives 11.
        using var game = TestGame.OnBoard($"{TwoMoves}\nO G P");
        var (input, from) = (game.World.Input, game.CellAt(1, 1).Node.ScreenPosition);

        input.PointerDown(from);
        // Half the way stays below the limit. The second move adds as little again, so the
        // distance must be counted from the press.
        input.PointerMove(from + new Vector2(x / 2, y / 2));
        input.PointerMove(from + new Vector2(x, y));
        game.Step();

        Assert.Equal(movesTo, game.Manager.miMovedIdx1);
    }

    [Theory]
    [InlineData(-75)]
    [InlineData(20)]
    public void A_swipe_that_is_refused_or_given_up_leaves_the_hint_running(float x)
    {
        using var game = Stage();
        // From the corner, -75 points off the board and is refused, while 20 is too short to
        // count.
        var from = game.CellAt(0, 0).Node.ScreenPosition;

        game.World.Input.PointerDown(from);
        game.World.Input.PointerUp(from + new Vector2(x, 0));
        game.Run(0.5f);

        Assert.Equal((InputWait, true), (game.State, game.Manager.mbShowHintCheck));
    }

    [Fact]
    public void In_the_frame_before_a_turn_is_judged_neither_a_swipe_nor_the_pause_gets_in()
    {
        using var game = Stage("moves: 1");
        game.Swipe(2, 1, Direction.Up).RunUntil(() => game.State == InputWait);

        var pause = game.Focus.Find("Bottom/BottomBar/BtnOption").ScreenPosition;
        // Raw events are used because ClickBar runs a quarter of a second, in which the turn would
        // be judged.
        game.World.Input.PointerDown(pause);
        game.World.Input.PointerUp(pause);
        game.Swipe(6, 1, Direction.Up);

        Assert.Equal((ResultFail, "NoMovesPopup", 1f), (game.State, game.Focus.Name, game.World.Time.Scale));
    }

    [Fact]
    public void A_swipe_that_is_held_does_not_go_on_beneath_the_pause_popup()
    {
        using var game = Stage();
        var from = game.CellAt(2, 1).Node.ScreenPosition;
        game.World.Input.PointerDown(from);
        game.World.Input.PointerMove(from + new Vector2(0, 10));
        game.OpenPause();

        // The lift is 75 above the press, enough to clear the reds if the gesture were still
        // alive.
        game.World.Input.PointerUp(from + new Vector2(0, 75));
        game.Step();

        Assert.Equal((InputWait, "PausePopup"), (game.State, game.Focus.Name));
    }
}
