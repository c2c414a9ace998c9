namespace Lumeno.Playtest.Tables;

/// <summary>Arithmetic on cell indices.</summary>
internal static class Cell
{
    public const int Outside = -1;

    public static IEnumerable<int> All => Enumerable.Range(0, MapSheet.Cells);

    public static int X(int cell) => cell % MapSheet.Side;

    public static int Y(int cell) => cell / MapSheet.Side;

    public static int At(int x, int y) =>
        x is >= 0 and < MapSheet.Side && y is >= 0 and < MapSheet.Side ? x + (y * MapSheet.Side) : Outside;

    public static int Offset(int cell, int dx, int dy) => At(X(cell) + dx, Y(cell) + dy);

    public static int Toward(int cell, Direction way, int steps = 1) =>
        Offset(cell, way.Step().X * steps, way.Step().Y * steps);

    /// <summary>The steps from one cell to another, along rows and columns.</summary>
    public static int Distance(int from, int to) => Math.Abs(X(from) - X(to)) + Math.Abs(Y(from) - Y(to));

    /// <summary>The cells of a rectangle in reading order, with <see cref="Outside"/> for those off the board.</summary>
    public static int[] Area(int topLeft, int width, int height) =>
        [.. Enumerable.Range(0, width * height).Select(i => Offset(topLeft, i % width, i / width))];

    public static IEnumerable<int> Beside(int cell) =>
        Directions.All.ToArray().Select(way => Toward(cell, way)).Where(other => other != Outside);

    public static IEnumerable<int> Around(int cell) =>
        Enumerable.Range(0, 9).Select(i => Offset(cell, (i % 3) - 1, (i / 3) - 1))
            .Where(other => other != Outside && other != cell);

    /// <summary>Every straight line of three cells through a cell, left to right or top to bottom.</summary>
    public static IEnumerable<int[]> LinesThrough(int cell) =>
        from way in new[] { Direction.Right, Direction.Down }
        from first in Enumerable.Range(-2, 3)
        let line = new[] { Toward(cell, way, first), Toward(cell, way, first + 1), Toward(cell, way, first + 2) }
        where !line.Contains(Outside)
        select line;

    public static string Name(int cell) => $"column {X(cell)}, row {Y(cell)}";
}
