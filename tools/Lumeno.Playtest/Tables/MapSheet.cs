namespace Lumeno.Playtest.Tables;

/// <summary>
/// A row of maps.tsv with its cell file, open to change. The layers hold the file's codes by cell index. A new sheet is
/// a full plain board that flows down.
/// </summary>
public sealed record MapSheet(string Name)
{
    public const int Side = Constant.CELL_X;
    public const int Cells = Side * Side;

    public int Moves { get; set; } = 20;

    /// <summary>The mission slots in order; those that are left out are empty.</summary>
    public IReadOnlyList<Goal> Goals { get; set; } = [];

    public int ScoreTarget { get; set; } = 1000;

    /// <summary>In colour order, whether each colour may drop.</summary>
    public bool[] Colors { get; set; } = [true, false, true, true, true, true];

    /// <summary>1 withdraws the advertisement's special block, 2 the boosters as well.</summary>
    public int SkillDisable { get; set; }

    public int[] Blocks { get; init; } = new int[Cells];

    public int[] Back { get; init; } = [.. Enumerable.Repeat(1, Cells)];

    public int[] Front { get; init; } = new int[Cells];

    public string[] Flow { get; init; } =
        [.. Enumerable.Range(Side, Cells).Select(below => below < Cells ? $"{below}" : "-1")];

    public int[] Warp { get; init; } = new int[Cells];

    /// <summary>The row's line in the maps.tsv that it was read from, or 0.</summary>
    public int Line { get; init; }

    /// <summary>The line of a cell file that holds a layer's code for a cell.</summary>
    public static int LineOf(MAPINFO layer, int cell) => (cell / Side * (int)MAPINFO.Max) + (int)layer + 1;

    public static MapSheet From(MapData map) => new(map.mName)
    {
        Moves = map.miMoveCount,
        Goals = [.. map.m_ListMissionType.Select((type, slot) => new Goal(type, map.miM_Count[slot], map.miM_Value[slot]))],
        ScoreTarget = map.miS_Count,
        Colors = Array.ConvertAll(map.miPossibleBlock, flag => flag != 0),
        SkillDisable = map.miSkillDisableCheck,
        Blocks = Array.ConvertAll(map.maBlock, int.Parse),
        Back = Array.ConvertAll(map.maBTile, int.Parse),
        Front = Array.ConvertAll(map.maFTile, int.Parse),
        Flow = [.. map.maDir],
        Warp = Array.ConvertAll(map.maWarpIndex, int.Parse),
    };

    /// <summary>The map's line of maps.tsv.</summary>
    public string RowText()
    {
        var slots = Enumerable.Range(0, MapData.MissionSlots).Select(Goals.ElementAtOrDefault).ToList();
        return TabbedText.Line<object>([
            Name,
            Moves,
            .. slots.Select(goal => (int)goal.Type),
            .. slots.SelectMany(goal => new[] { goal.Value, goal.Count }),
            ScoreTarget,
            .. Colors.Select(drops => drops ? 1 : 0),
            SkillDisable,
        ]);
    }

    public string CellFileText() => string.Concat(Enumerable.Range(0, Side).Select(y =>
        Row(Blocks, y) + Row(Back, y) + Row(Front, y) + Row(Flow, y) + Row(Warp, y)));

    private static string Row<T>(T[] layer, int y) => TabbedText.Line(layer.Skip(y * Side).Take(Side));
}
