namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>
    /// Where the turn stands. In the states that name a show or a popup, that one sets the next state.
    /// </summary>
    public enum GameState
    {
        None,

        /// <summary>The stage is being presented.</summary>
        MapLookAround,

        /// <summary>The screen scrolls to the next sub-map.</summary>
        MapMove,

        InputWait,

        /// <summary>Two blocks are trading places.</summary>
        DragWait,

        /// <summary>They matched nothing and are going back.</summary>
        DragBackWait,

        /// <summary>Blocks die, fall and slide.</summary>
        BlockWait,

        Matching,
        ResultClear,
        ResultFail,
        Finale,
        ShuffleWait,
    }
}
