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
/// ---                                  the next sub-map, which keeps the flow and the spawn
/// </code>
/// </summary>
public static class BoardNotation
{
    private const string ColorLetters = "ROYGBP";
    private const string VariantMarks = " |-*";

    public static List<MapDraft> Parse(string text)
    {
        var settings = new Dictionary<string, string>
        {
            ["goals"] = "Score 1000000",
            ["moves"] = "20",
            ["stars"] = "1000",
            ["flow"] = "down",
            ["spawn"] = "off",
        };
        var maps = new List<MapDraft>();
        foreach (var part in text.Split("---"))
        {
            var lines = Split(part, '\n');
            foreach (var setting in lines.Where(IsSetting).Select(line => Split(line, ':')))
                settings[setting[0]] = setting[1];
            maps.Add(ReadMap(settings, [.. lines.Where(line => !IsSetting(line)).Select(line => Split(line, ' '))]));
            foreach (var spent in new[] { "goals", "moves", "stars", "slot" })
                settings.Remove(spent);
        }

        return maps;
    }

    /// <summary>A cell as the notation writes it, without its flow.</summary>
    public static string Describe(CellData cell)
    {
        var block = cell.Block switch
        {
            null => null,
            { mSType: SBlockType.ColorBomb } => "@",
            var gem when gem.mType.IsColor() => $"{ColorLetters[gem.mType.ColorIndex()]}{VariantMarks[(int)gem.mSType]}".Trim(),
            var other => $"{other.mType}",
        };
        var tiles = new[] { cell.mBType, cell.mFType }.Where(tile => tile is not (TileType.None or TileType.Normal));
        var text = string.Join('/', tiles.Select(tile => $"{tile}").Prepend(block).OfType<string>());
        return cell.mBType == TileType.None ? "#" : text.Length > 0 ? text : ".";
    }

    public static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static bool IsSetting(string line) => line.Contains(": ");

    private static MapDraft ReadMap(Dictionary<string, string> settings, string[][] rows)
    {
        var map = new MapDraft { Moves = Number("moves"), ScoreTarget = Number("stars"), Slot = Number("slot") };
        map.Goals.AddRange(Split(settings.GetValueOrDefault("goals", ""), ',').Select(ReadGoal));
        if (settings.TryGetValue("colors", out var colors))
            map.Colors = [.. Split(colors, ' ').Select(letter => ReadBlock(letter)!.Value)];

        var tokens = rows.SelectMany((row, y) => row.Select((token, x) => (Index: GameManager.GetIdx(x, y), Parts: token.Split(':'))))
            .Where(token => token.Parts[0] != "#")
            .ToDictionary(token => token.Index, token => token.Parts);
        var flows = tokens.ToDictionary(token => token.Key, token => FlowOf(token.Key, token.Value.ElementAtOrDefault(1) ?? settings["flow"]));
        foreach (var (index, flow) in flows)
        {
            var isUnfed = !flows.Values.Any(other => other.Split('_')[^1] == $"{index}");
            var isSealed = isUnfed && settings["spawn"] == "off" && !flow.Contains('_');
            map.Cells[index] = ReadCell(tokens[index][0], isSealed ? "x_" + flow : flow);
        }

        return map;

        int Number(string name) => int.Parse(settings.GetValueOrDefault(name, "0"));

        string FlowOf(int index, string flow)
        {
            if (!char.IsLetter(flow[^1]))
                return flow;
            var (dx, dy) = Enum.Parse<Direction>(flow, ignoreCase: true).Step();
            var next = GameManager.GetIdx((index % Constant.CELL_X) + dx, (index / Constant.CELL_X) + dy);
            return $"{(next != index && tokens.ContainsKey(next) ? next : -1)}";
        }
    }

    private static (MissionType, BlockType, int) ReadGoal(string goal)
    {
        var words = Split(goal, ' ');
        var value = words.Length > 1 && char.IsLetter(words[1][0]) ? Enum.Parse<BlockType>(words[1]) : default;
        return (Enum.Parse<MissionType>(words[0]), value, int.TryParse(words[^1], out var count) ? count : 0);
    }

    private static CellCodes ReadCell(string token, string flow)
    {
        var parts = token.Split('/');
        var block = ReadBlock(parts[0]);
        var cell = new CellCodes(block ?? BlockType.Empty, TileType.Normal, TileType.None, flow, 0);
        foreach (var tile in parts.Skip(block is null ? 0 : 1).Select(Enum.Parse<TileType>))
        {
            var isBack = tile is <= TileType.BSlateLv3 or TileType.Multi01 or >= TileType.Conveyor_Up || tile.IsDust();
            cell = isBack ? cell with { Back = tile } : cell with { Front = tile };
        }

        return cell;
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
