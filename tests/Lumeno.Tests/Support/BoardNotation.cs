using Lumeno.Playtest.Tables;

namespace Lumeno.Tests.Support;

/// <summary>
/// Boards as text. The rows start at the upper left corner; whatever they leave out is a hole.
/// <code>
/// goals: Block RedBlock 5, bSlate      kind [block] [count]; by default a score out of reach
/// moves: 20                            also  colors: R G B   stars: 3000   slot: 4
/// flow: down                           up, left, right or none
/// spawn: on                            off by default, so that nothing random falls in
/// R  G| B- Y* @  ?  .  #               plain, vertical, horizontal, bomb, colour bomb, random, empty, hole
/// Compass  R/PrisonLv2  FSlateLv1      any block or tile by its name; tiles follow a block after slashes
/// R:right  G:none  B:12  Y:4_10        a cell's own flow: a side, none, or a flow code
/// ---                                  the next sub-map, which keeps the colours, the flow and the spawn
/// </code>
/// </summary>
public static class BoardNotation
{
    private const string ColorLetters = "ROYGBP";
    private const string VariantMarks = " |-*";

    public static StagePlan Parse(string text, int stage = TestGame.BoardStage)
    {
        var settings = new Dictionary<string, string>
        {
            ["goals"] = "Score 1000000",
            ["moves"] = "20",
            ["stars"] = "1000",
            ["colors"] = "R O Y G B P",
            ["flow"] = "down",
            ["spawn"] = "off",
        };
        var (maps, slots) = (new List<MapSheet>(), new List<int>());
        foreach (var part in text.Split("---"))
        {
            var lines = Split(part, '\n').ToLookup(line => line.Contains(": "));
            settings["slot"] = $"{maps.Count + 1}";
            foreach (var setting in lines[true].Select(line => Split(line, ':')))
                settings[setting[0]] = setting[1];
            maps.Add(ReadMap($"Map{maps.Count}", settings, lines[false]));
            slots.Add(int.Parse(settings["slot"]));
            (settings["goals"], settings["moves"], settings["stars"]) = ("", "0", "0");
        }

        return StagePlan.Of(stage, maps, slots);
    }

    /// <summary>A cell as the notation writes it, without its flow.</summary>
    public static string Describe(CellData cell)
    {
        var block = cell.Block switch
        {
            null => null,
            { mSType: SBlockType.ColorBomb } => "@",
            var gem when gem.mType.IsColor() =>
                $"{ColorLetters[gem.mType.ColorIndex()]}{VariantMarks[(int)gem.mSType]}".Trim(),
            var other => $"{other.mType}",
        };
        var tiles = new[] { cell.mBType, cell.mFType }.Where(tile => tile is not (TileType.None or TileType.Normal));
        var text = string.Join('/', tiles.Select(tile => $"{tile}").Prepend(block).OfType<string>());
        return cell.mBType == TileType.None ? "#" : text.Length > 0 ? text : ".";
    }

    public static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static MapSheet ReadMap(string name, Dictionary<string, string> settings, IEnumerable<string> rows)
    {
        var map = new MapSheet(name)
        {
            Moves = int.Parse(settings["moves"]),
            ScoreTarget = int.Parse(settings["stars"]),
            Goals = [.. Split(settings["goals"], ',').Select(ReadGoal)],
            Colors = [.. ColorLetters.Select(settings["colors"].Contains)],
            Back = new int[MapSheet.Cells],
        };
        Array.Fill(map.Flow, "x_-1");

        var cells = rows
            .SelectMany((row, y) => Split(row, ' ').Select((token, x) => (Index: GameManager.GetIdx(x, y), token)))
            .Where(cell => cell.token != "#")
            .ToDictionary(cell => cell.Index, cell => cell.token.Split(':'));
        foreach (var (index, parts) in cells)
        {
            ReadCell(map, index, parts[0].Split('/'));
            map.Flow[index] = FlowOf(index, parts.ElementAtOrDefault(1) ?? settings["flow"]);
        }

        var fed = map.Flow.Select(flow => int.Parse(flow.Split('_')[^1])).ToList();
        foreach (var index in cells.Keys.Except(fed).Where(index => !map.Flow[index].Contains('_')))
            map.Flow[index] = (settings["spawn"] == "off" ? "x_" : "") + map.Flow[index];
        return map;

        string FlowOf(int index, string flow)
        {
            if (!char.IsLetter(flow[^1]))
                return flow;
            var (dx, dy) = Enum.Parse<Direction>(flow, ignoreCase: true).Step();
            var next = GameManager.GetIdx((index % MapSheet.Side) + dx, (index / MapSheet.Side) + dy);
            return $"{(next != index && cells.ContainsKey(next) ? next : -1)}";
        }
    }

    private static Goal ReadGoal(string goal)
    {
        var words = Split(goal, ' ');
        var value = words.Length > 1 && char.IsLetter(words[1][0]) ? Enum.Parse<BlockType>(words[1]) : default;
        return new Goal(Enum.Parse<MissionType>(words[0]), int.TryParse(words[^1], out var count) ? count : 0, (int)value);
    }

    private static void ReadCell(MapSheet map, int index, string[] parts)
    {
        var block = ReadBlock(parts[0]);
        map.Blocks[index] = (int)(block ?? BlockType.Empty);
        map.Back[index] = (int)TileType.Normal;
        foreach (var tile in parts.Skip(block is null ? 0 : 1).Select(Enum.Parse<TileType>))
        {
            var isBack = tile is <= TileType.BSlateLv3 or TileType.Multi01 or >= TileType.Conveyor_Up || tile.IsDust();
            (isBack ? map.Back : map.Front)[index] = (int)tile;
        }
    }

    private static BlockType? ReadBlock(string text) => text switch
    {
        "." => BlockType.Empty,
        "?" => BlockType.Random,
        "@" => BlockType.ColorBomb,
        [var letter] => BlockTypes.Colors[ColorLetters.IndexOf(letter)],
        [var letter, var mark] => BlockTypes.Colors[ColorLetters.IndexOf(letter)] + VariantMarks.IndexOf(mark),
        _ => Enum.TryParse<BlockType>(text, out var named) ? named : null,
    };
}
