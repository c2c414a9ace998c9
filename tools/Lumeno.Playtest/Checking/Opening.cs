namespace Lumeno.Playtest.Checking;

/// <summary>What can be said of a map's starting board whatever colours the first fill draws.</summary>
internal static class Opening
{
    /// <summary>Whether the blocks that the map itself places offer a move.</summary>
    public static bool HasSureMove(MapSheet map) =>
        Cell.All.Where(cell => CanSwap(map, cell)).Any(from => Cell.Beside(from).Any(to => IsSureMove(map, from, to)));

    /// <summary>The cells at which a run stands at the start, or may be drawn.</summary>
    public static IEnumerable<int> RunRisks(MapSheet map) =>
        Cell.All.Where(cell => Cell.LinesThrough(cell).Any(line => line[0] == cell && MayBeRun(map, line)));

    /// <summary>A gem, plain or special, that the player can move.</summary>
    public static bool CanSwap(MapSheet map, int cell) =>
        map.BlockAt(cell) is >= BlockType.Random and <= BlockType.Bomb01 && map.FrontAt(cell) == TileType.None;

    /// <summary>The colour that the map gives a cell's gem, <see cref="BlockType.Random"/>, or none for no gem.</summary>
    public static BlockType ColorAt(MapSheet map, int cell) => map.BlockAt(cell) switch
    {
        BlockType.Random => BlockType.Random,
        >= BlockType.RedBlock and < BlockType.Bomb01 and var code => BlockTypes.Colors[code.ColorIndex()],
        _ => BlockType.None,
    };

    private static bool IsSureMove(MapSheet map, int from, int to)
    {
        if (!CanSwap(map, to))
            return false;
        var (moved, other) = (map.BlockAt(from).Variant(), map.BlockAt(to).Variant());
        if (moved == SBlockType.ColorBomb || (moved.IsSpecial() && other.IsSpecial()))
            return true;

        var color = ColorAt(map, from);
        return color.IsColor() && Cell.LinesThrough(to).Any(line => !line.Contains(from)
            && line.All(cell => cell == to || (ColorAt(map, cell) == color && !map.FrontAt(cell).IsIce())));
    }

    // Ice is ignored: a run under it would go off by itself as the ice breaks. The fill goes in reading order. It
    // looks two cells back, but only one ahead, and in a row only at a cell without a front tile.
    private static bool MayBeRun(MapSheet map, int[] line)
    {
        var (first, second, third) = (ColorAt(map, line[0]), ColorAt(map, line[1]), ColorAt(map, line[2]));
        if (!third.IsColor() || (first != BlockType.Random && first != third))
            return false;
        return second == third
            || (second == BlockType.Random && line[1] == line[0] + 1 && map.FrontAt(line[2]) != TileType.None);
    }
}
