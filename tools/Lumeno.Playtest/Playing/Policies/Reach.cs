namespace Lumeno.Playtest.Playing;

/// <summary>The cells that a player expects a blast to cover.</summary>
internal static class Reach
{
    public static readonly int[] Everything = [.. Cell.All];

    private static readonly int[][] Columns = Around((cell, other) => Cell.X(cell) == Cell.X(other));
    private static readonly int[][] Rows = Around((cell, other) => Cell.Y(cell) == Cell.Y(other));
    private static readonly int[][] Bombs = Array.ConvertAll(Everything, cell => Diamond(cell, radius: 2));

    /// <summary>A line's or a bomb's; nothing for any other kind.</summary>
    public static int[] Of(SBlockType special, int cell) => special switch
    {
        SBlockType.VLine => Columns[cell],
        SBlockType.HLine => Rows[cell],
        SBlockType.Bomb => Bombs[cell],
        _ => [],
    };

    public static int[] Diamond(int cell, int radius) =>
        Array.FindAll(Everything, other => Cell.Distance(cell, other) <= radius);

    /// <summary>The cell's row and column, with so many more on either side of each.</summary>
    public static int[] Cross(int cell, int besides) => Array.FindAll(Everything, other =>
        Math.Abs(Cell.X(cell) - Cell.X(other)) <= besides || Math.Abs(Cell.Y(cell) - Cell.Y(other)) <= besides);

    private static int[][] Around(Func<int, int, bool> covers) =>
        Array.ConvertAll(Everything, cell => Array.FindAll(Everything, other => covers(cell, other)));
}
