namespace Lumeno.Playtest.Driving;

/// <summary>One sub-map in the making. It starts as 81 holes, and writes itself as the game's tables hold it.</summary>
public sealed class MapDraft
{
    private static readonly CellCodes Hole = new(BlockType.Empty, TileType.None, TileType.None, "x_-1", 0);

    public CellCodes[] Cells { get; } = [.. Enumerable.Repeat(Hole, SubMap.CellCount)];

    public int Moves { get; set; }

    /// <summary>Up to three. The value is the block that a goal of blocks or glazed pots asks for.</summary>
    public List<(MissionType Type, BlockType Value, int Count)> Goals { get; } = [];

    public int ScoreTarget { get; set; }

    public List<BlockType> Colors { get; set; } = [.. BlockTypes.Colors];

    /// <summary>1 withdraws the rewarded special block, 2 the boosters as well.</summary>
    public int SkillDisable { get; set; }

    /// <summary>Its slot, 1 to 9, in the stage's layout; 0 puts the sub-maps in reading order.</summary>
    public int Slot { get; set; }

    /// <summary>The baked content, with stage tables in which each of some stages is made of these sub-maps.</summary>
    public static TableOverlay Tables(IReadOnlyList<MapDraft> maps, params int[] stages)
    {
        var names = maps.Select((_, no) => $"Draft{no}").ToList();
        var slots = maps.Select((map, no) => map.Slot > 0 ? map.Slot : no + 1);
        var tables = new TableOverlay(GameSetup.Content)
            .With(MapTable.Resource, string.Join('\n', maps.Zip(names, (map, name) => map.TableRow(name))))
            .With(StageTable.Resource, string.Join('\n', stages.Select(stage => StageRow(stage, names, slots))));
        foreach (var (map, name) in maps.Zip(names))
            tables.With(MapTable.CellFileResource(name), map.CellFile());
        return tables;
    }

    public static string StageRow(int stage, IReadOnlyList<string> mapNames, IEnumerable<int> slots) =>
        Row([stage, 0, 0, mapNames.Count, .. Padded(mapNames, 6, ""), .. Padded(slots, 9, 0)]);

    public string TableRow(string name)
    {
        var goals = Padded(Goals, MapData.MissionSlots, default).ToList();
        return Row(
        [
            name,
            Moves,
            .. goals.Select(goal => (int)goal.Type),
            .. goals.SelectMany(goal => new[] { (int)goal.Value, goal.Count }),
            ScoreTarget,
            .. BlockTypes.Colors.ToArray().Select(color => Colors.Contains(color) ? 1 : 0),
            SkillDisable,
        ]);
    }

    public string CellFile()
    {
        Func<CellCodes, object>[] layers = [c => (int)c.Block, c => (int)c.Back, c => (int)c.Front, c => c.Flow, c => c.Warp];
        return string.Concat(Cells.Chunk(Constant.CELL_X).SelectMany(row => layers.Select(layer => Row([.. row.Select(layer)]) + '\n')));
    }

    private static string Row(object[] fields) => string.Join('\t', fields);

    private static IEnumerable<T> Padded<T>(IEnumerable<T> items, int length, T filler) =>
        items.Concat(Enumerable.Repeat(filler, length)).Take(length);
}
