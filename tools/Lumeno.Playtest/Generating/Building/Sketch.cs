namespace Lumeno.Playtest.Generating;

/// <summary>One map as a designer draws it: four pictures in the letters of the <see cref="Legend"/>.</summary>
internal sealed record Sketch(char[] Floor, char[] Cover, char[] Pieces, char[] Flow)
{
    /// <summary>An empty board of a shape.</summary>
    public static Sketch Of(char[] flow) => new(Outline(flow), Blank(), Blank(), flow);

    /// <summary>Plain cells wherever a layer has no hole.</summary>
    public static char[] Outline(char[] layer) =>
        [.. layer.Select(letter => letter == Pattern.Blank ? letter : Legend.Plain)];

    public bool Has(int cell) => cell != Cell.Outside && Floor[cell] != Pattern.Blank;

    public Direction WayAt(int cell) => Legend.WayOf(Flow[cell]);

    /// <summary>Where a cell's block falls to: through its warp, or straight on, across holes if need be.</summary>
    public int NextOf(int cell)
    {
        if (!Has(cell))
            return Cell.Outside;
        if (Legend.IsWarpDeparture(Flow[cell]))
            return Array.IndexOf(Flow, char.ToLowerInvariant(Flow[cell]));

        var next = Cell.Toward(cell, WayAt(cell));
        while (next != Cell.Outside && !Has(next))
            next = Cell.Toward(next, WayAt(cell));
        return Has(next) && WayAt(next) == WayAt(cell) && !Legend.IsWarpArrival(Flow[next]) ? next : Cell.Outside;
    }

    /// <summary>For each cell, the one whose block falls into it.</summary>
    public int[] Feeders()
    {
        int[] next = [.. Cell.All.Select(NextOf)];
        return [.. Cell.All.Select(cell => Array.IndexOf(next, cell))];
    }

    /// <summary>A sketch that flows down, turned over so that it flows another way.</summary>
    public Sketch Flowing(Direction way)
    {
        const int last = MapSheet.Side - 1;

        // The letters that have a direction themselves: the four arrows, then the tall and the wide painting.
        const string upright = Legend.Arrows + "l_";
        var turned = way switch
        {
            Direction.Up => "<>v^l_",
            Direction.Right => "^v<>_l",
            Direction.Left => "^v><_l",
            _ => upright,
        };
        int SourceOf(int cell) => way switch
        {
            Direction.Up => Cell.At(Cell.X(cell), last - Cell.Y(cell)),
            Direction.Right => Cell.At(Cell.Y(cell), Cell.X(cell)),
            Direction.Left => Cell.At(Cell.Y(cell), last - Cell.X(cell)),
            _ => cell,
        };

        char[] Turn(char[] layer) => [.. Cell.All.Select(cell => layer[SourceOf(cell)])
            .Select(letter => upright.Contains(letter) ? turned[upright.IndexOf(letter)] : letter)];
        char[] arrows = [.. Flow.Select(letter => letter == Legend.Plain ? 'v' : letter)];
        return new(Turn(Floor), Turn(Cover), Turn(Pieces), Turn(arrows));
    }

    private static char[] Blank() => [.. Enumerable.Repeat(Pattern.Blank, MapSheet.Cells)];
}
