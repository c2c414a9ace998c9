namespace Lumeno.Game.Effects;

/// <summary>The cells around a centre, ring by ring, as columns and rows from it in the order they are hit.</summary>
public static class SquareRings
{
    /// <summary>Innermost first. Together they cover the board from any cell.</summary>
    public static readonly IReadOnlyList<(int X, int Y)[]> All =
        [.. Enumerable.Range(1, Constant.CELL_X - 1).Select(Ring)];

    private static (int X, int Y)[] Ring(int radius)
    {
        var between = Enumerable.Range(1 - radius, (2 * radius) - 1).ToArray();
        return radius switch
        {
            1 => [.. Column(-1), .. Column(1), (0, -1), (0, 1)],
            2 or 3 => [.. Column(-radius), .. between.SelectMany(TopAndBottom), .. Column(radius)],
            _ => [.. Column(-radius), .. Row(-radius), .. Row(radius), .. Column(radius)],
        };

        IEnumerable<(int, int)> Column(int x) => Enumerable.Range(-radius, (2 * radius) + 1).Select(y => (x, y));
        IEnumerable<(int, int)> Row(int y) => between.Select(x => (x, y));
        IEnumerable<(int, int)> TopAndBottom(int x) => [(x, -radius), (x, radius)];
    }
}
