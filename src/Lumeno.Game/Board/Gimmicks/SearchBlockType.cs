namespace Lumeno.Game.Board;

/// <summary>The kind of neighbour that a spreading tile looks for.</summary>
public enum SearchBlockType
{
    Normal,
    LineBomb,
    ColorBomb,
    Anything,
}
