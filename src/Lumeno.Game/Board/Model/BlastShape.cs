namespace Lumeno.Game.Board;

/// <summary>The cells that a blast hits, as columns and rows from its centre, in the order it hits them.</summary>
public static class BlastShape
{
    /// <summary>The twelve cells within two steps, without the centre.</summary>
    public static readonly (int X, int Y)[] Bomb =
    [
        (-1, 0), (1, 0), (-1, 1), (-1, -1), (0, -1), (0, 1), (1, 1), (1, -1), (2, 0), (-2, 0), (0, 2), (0, -2),
    ];

    /// <summary>A 5 × 5 square without its corners, and the four cells in line beyond it.</summary>
    public static readonly (int X, int Y)[] DoubleBomb =
    [
        (0, 0), (-1, 0), (1, 0), (-1, 1), (-1, -1), (0, -1), (0, 1), (1, 1), (1, -1),
        (2, 0), (2, -1), (2, 1), (-2, 0), (-2, -1), (-2, 1), (0, 2), (-1, 2), (1, 2), (0, -2), (-1, -2), (1, -2),
        (0, 3), (0, -3), (3, 0), (-3, 0),
    ];
}
