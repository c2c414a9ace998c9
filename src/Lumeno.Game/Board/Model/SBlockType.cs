namespace Lumeno.Game.Board;

/// <summary>The special kind of a block. A vertical line clears its column, a horizontal one its row.</summary>
public enum SBlockType
{
    None,
    VLine,
    HLine,
    Bomb,
    Count,
    ColorBomb,
    Fish,
    Empty,
}
