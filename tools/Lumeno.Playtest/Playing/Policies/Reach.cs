using static Lumeno.Playtest.Tables.MapSheet;

namespace Lumeno.Playtest.Playing;

/// <summary>The cells that a player expects a blast to cover.</summary>
internal static class Reach
{
    public static readonly int[] Everything = [.. Enumerable.Range(0, Cells)];

    private static readonly int[][] Columns = Around((cell, other) => cell % Side == other % Side);
    private static readonly int[][] Rows = Around((cell, other) => cell / Side == other / Side);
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
        Array.FindAll(Everything, other => BoardView.Distance(cell, other) <= radius);

    /// <summary>The cell's row and column, with so many more on either side of each.</summary>
    public static int[] Cross(int cell, int besides) => Array.FindAll(Everything, other =>
        Math.Abs((cell % Side) - (other % Side)) <= besides || Math.Abs((cell / Side) - (other / Side)) <= besides);

    private static int[][] Around(Func<int, int, bool> covers) =>
        Array.ConvertAll(Everything, cell => Array.FindAll(Everything, other => covers(cell, other)));
}
