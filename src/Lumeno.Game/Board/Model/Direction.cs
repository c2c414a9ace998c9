namespace Lumeno.Game.Board;

/// <summary>A side of a cell. Up is towards row 0.</summary>
public enum Direction
{
    None,
    Left,
    Right,
    Up,
    Down,
}
