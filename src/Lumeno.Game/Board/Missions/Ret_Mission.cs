namespace Lumeno.Game.Board;

/// <summary>How a goal stands: still open, met, or open with no move left.</summary>
public enum Ret_Mission
{
    None,
    Clear,
    Fail,
}
