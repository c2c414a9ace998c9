namespace Lumeno.Game.Board;

/// <summary>
/// A move that makes a run, in columns and rows from the block that is moved: the neighbouring cell that it goes to,
/// and the cells whose blocks must be of its colour. Each family is tried in the order written.
/// </summary>
public sealed class HintPattern((int X, int Y) target, params (int X, int Y)[] partners)
{
    private static readonly (int, int) Left = (-1, 0), Right = (1, 0), Up = (0, -1), Down = (0, 1);

    public (int X, int Y) Target => target;

    public ReadOnlySpan<(int X, int Y)> Partners => partners;

    /// <summary>Five in a row.</summary>
    public static HintPattern[] ColorBomb { get; } =
    [
        new(Right, (1, -1), (1, 1), (1, 2), (1, 3)),
        new(Right, (1, -2), (1, -1), (1, 1), (1, 2)),
        new(Right, (1, -3), (1, -2), (1, -1), (1, 1)),
        new(Left, (-1, -1), (-1, 1), (-1, 2), (-1, 3)),
        new(Left, (-1, -2), (-1, -1), (-1, 1), (-1, 2)),
        new(Left, (-1, -3), (-1, -2), (-1, -1), (-1, 1)),
        new(Down, (-1, 1), (1, 1), (2, 1), (3, 1)),
        new(Down, (-2, 1), (-1, 1), (1, 1), (2, 1)),
        new(Down, (-3, 1), (-2, 1), (-1, 1), (1, 1)),
        new(Up, (-3, -1), (-2, -1), (-1, -1), (1, -1)),
        new(Up, (-2, -1), (-1, -1), (1, -1), (2, -1)),
        new(Up, (-1, -1), (1, -1), (2, -1), (3, -1)),
    ];

    /// <summary>Two runs that cross.</summary>
    public static HintPattern[] Bomb { get; } =
    [
        new(Left, (-3, 0), (-2, 0), (-1, -1), (-1, 1)),
        new(Right, (1, -1), (1, 1), (2, 0), (3, 0)),
        new(Up, (-1, -1), (1, -1), (0, -2), (0, -3)),
        new(Down, (-1, 1), (1, 1), (0, 2), (0, 3)),
        new(Up, (-2, -1), (-1, -1), (0, -2), (0, -3)),
        new(Left, (-3, 0), (-2, 0), (-1, -1), (-1, -2)),
        new(Down, (0, 3), (0, 2), (2, 1), (1, 1)),
        new(Right, (1, 2), (1, 1), (3, 0), (2, 0)),
    ];

    /// <summary>Four in a row.</summary>
    public static HintPattern[] Line { get; } =
    [
        new(Right, (1, -1), (1, 1), (1, 2)),
        new(Right, (1, -2), (1, -1), (1, 1)),
        new(Left, (-1, -1), (-1, 1), (-1, 2)),
        new(Left, (-1, -2), (-1, -1), (-1, 1)),
        new(Down, (-1, 1), (1, 1), (2, 1)),
        new(Down, (-2, 1), (-1, 1), (1, 1)),
        new(Up, (-1, -1), (1, -1), (2, -1)),
        new(Up, (-2, -1), (-1, -1), (1, -1)),
    ];

    /// <summary>Three in a row.</summary>
    public static HintPattern[] Normal { get; } =
    [
        new(Right, (1, -1), (1, 1)),
        new(Left, (-1, 1), (-1, -1)),
        new(Left, (-1, -2), (-1, -1)),
        new(Right, (1, -2), (1, -1)),
        new(Down, (-2, 1), (-1, 1)),
        new(Up, (-2, -1), (-1, -1)),
        new(Up, (1, -1), (2, -1)),
        new(Down, (1, 1), (2, 1)),
        new(Down, (-1, 1), (1, 1)),
        new(Up, (-1, -1), (1, -1)),
        new(Right, (1, 1), (1, 2)),
        new(Left, (-1, 1), (-1, 2)),
        new(Right, (2, 0), (3, 0)),
        new(Left, (-3, 0), (-2, 0)),
        new(Down, (0, 2), (0, 3)),
        new(Up, (0, -3), (0, -2)),
    ];

    /// <summary>
    /// Whether the block in a cell can make this move. Partners may be behind bars, but not under ice.
    /// </summary>
    public bool Fits(CellData from)
    {
        foreach (var offset in partners)
        {
            if (from.Beside(offset) is not { Block: { } partner } cell || cell.mFType.IsIce())
                return false;
            if (partner.mType != from.Block!.mType)
                return false;
        }

        return from.Beside(target) is { IsOpen: true, Block: not null };
    }
}
