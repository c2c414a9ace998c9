namespace Lumeno.Playtest.Generating;

/// <summary>A stage but for its move limit and its score target.</summary>
/// <param name="Goals">A count of 0 stands for all that the board holds.</param>
/// <param name="Slots">Where each map lies among the three rows of three that the screen scrolls over.</param>
internal sealed record Design(Goal[] Goals, BlockType[] Colors, List<Sketch> Maps, int[] Slots)
{
    private const int SlotsToARow = 3;

    /// <summary>The tuner gives at least so many moves, however few the autoplayer needs.</summary>
    public int LeastMoves { get; init; }

    public bool IsComplete =>
        Goals.Length is > 0 and <= MapData.MissionSlots && Colors.Length >= 4 && Slots.Length == Maps.Count;

    public StagePlan Build(int number)
    {
        var random = new RandomStream(number);
        var maps = new List<MapSheet>();
        foreach (var (index, sketch) in Maps.Index())
        {
            var name = $"Stage{number:000}" + (Maps.Count > 1 ? $"{(char)('a' + index)}" : "");
            var map = MapBuilder.Build(name, sketch, Colors);
            if (index == 0 && Goals.Any(goal => goal.IsArtifact()))
                MapBuilder.AddExits(map);
            if (index > 0 && Slots[index] == Slots[index - 1] + SlotsToARow)
                MapBuilder.FeedFrom(maps[^1], map);
            new GemPlanter(map, Colors, random).Plant(sketch);
            map.Goals = [.. Goals.SelectMany(goal => OnMap(goal, map))];
            maps.Add(map);
        }

        return StagePlan.Of(number, maps, Slots);
    }

    private static IEnumerable<Goal> OnMap(Goal goal, MapSheet map)
    {
        // Glazed pots take a slot for each colour.
        var goals = goal.Type == MissionType.DisColor
            ? Cell.All.Select(map.BlockAt).Where(block => block.IsColorPot()).Distinct()
                .Select(pot => goal with { Value = (int)pot })
            : [goal];
        return goals.Select(each => each.Count > 0 ? each : each with { Count = map.Targets(each).Sum(PiecesAt) });

        int PiecesAt(int cell) => goal.Type is MissionType.GoldBar or MissionType.Crayon ? PiecesIn(map.FrontAt(cell)) : 1;
    }

    private static int PiecesIn(TileType box) => box switch
    {
        TileType.GoldBar_UL => 6,
        TileType.GoldBar_UL_9 => 9,
        TileType.Crayon_UL_5 or >= TileType.Crayon_UL_R and <= TileType.Crayon_UL_P => 5,
        _ => 0,
    };
}
