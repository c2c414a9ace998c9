namespace Lumeno.Game.Board;

/// <summary>The widget depths of the board, from back to front.</summary>
public static class BoardDepth
{
    public const int Floor = 0;
    public const int Painting = 1;
    public const int BackTile = 2;
    public const int Outline = 3;
    public const int OutlineCorner = 4;
    public const int BehindBlock = 5;
    public const int Block = 6;
    public const int FiringBlock = 7;
    public const int Spark = 9;
    public const int FrontTile = 10;
    public const int Marker = 12;
}
