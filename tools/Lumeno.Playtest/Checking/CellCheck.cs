/*
 * Tests the codes of one map and yields a Fault, placed at its line in the cell file, for each
 * broken rule. Faults chains four passes: code ranges, loops in the flow links, boxes and
 * paintings, and extensions. The passes share no state and go on after one another's faults, so
 * one bad cell may be named more than once.
 */
using static Lumeno.Game.Board.TileType;

namespace Lumeno.Playtest.Checking;

/// <summary>Finds what is wrong within one cell file.</summary>
internal sealed class CellCheck(MapSheet map, string file)
{
    private static readonly TileType[] GoldParts = [GoldBar_UR, GoldBar_DL, GoldBar_DR];
    private static readonly TileType[] CrayonParts = [Crayon_UR, Crayon_DL, Crayon_DR];

    public IEnumerable<Fault> Faults() =>
        Cell.All.SelectMany(Codes).Concat(Loops()).Concat(Groups()).Concat(Cell.All.SelectMany(Extension));

    private static bool IsBackCode(TileType code) =>
        code is (>= None and <= BSlateLv3) or Multi01 or (>= Conveyor_Up and <= Warp_Right) || code.IsDust();

    /// <summary>
    /// Multi01 and dust belong to the back layer, so both are taken out of the front range.
    /// </summary>
    private static bool IsFrontCode(TileType code) =>
        code is None or (>= FSlateLv1 and <= MapExtend_Right and not Multi01) && !code.IsDust();

    private static bool IsBlockCode(BlockType code) =>
        code is (>= BlockType.Random and <= BlockType.DisBLv04) or BlockType.ColorBomb
            or (>= BlockType.Empty and <= BlockType.Letter_Unlock);

    private static bool IsCell(int index) => index is >= 0 and < MapSheet.Cells;

    private IEnumerable<Fault> Codes(int cell)
    {
        if (!IsBlockCode((BlockType)map.Blocks[cell]))
            yield return At(MAPINFO.Block, cell, $"block code {map.Blocks[cell]} is out of range");
        if (!IsBackCode(map.BackAt(cell)))
            yield return At(MAPINFO.BTile, cell, $"back tile code {map.Back[cell]} is out of range");
        if (!IsFrontCode(map.FrontAt(cell)))
            yield return At(MAPINFO.FTile, cell, $"front tile code {map.Front[cell]} is out of range");
        // A link of -1 means no next cell. The first part of a two-part entry is tested too unless
        // it is "x": "x_9" has its 9 tested, "12_9" both numbers.
        if (map.NextOf(cell) is < -1 or >= MapSheet.Cells
            || (map.Flow[cell].Split('_') is [not "x" and var link, _] && !IsCell(int.Parse(link))))
        {
            yield return At(MAPINFO.Dir, cell, $"flow link {map.Flow[cell]} is out of range");
        }

        if (map.Warp[cell] < 0)
            yield return At(MAPINFO.Warp, cell, $"warp code {map.Warp[cell]} is out of range");
    }

    private IEnumerable<Fault> Loops()
    {
        // Each cell keeps the start whose walk reached it first. With links 0 to 1, 1 to 2 and 2
        // to 1, the walk from 0 comes back to 1, which bears its own mark: a loop. The walk from 1
        // then stops at once on the mark of 0, so the loop is told once.
        var reachedFrom = new int?[MapSheet.Cells];
        foreach (var start in Cell.All)
        {
            var cell = start;
            for (; IsCell(cell) && reachedFrom[cell] is null; cell = map.NextOf(cell))
                reachedFrom[cell] = start;
            if (IsCell(cell) && reachedFrom[cell] == start)
                yield return At(MAPINFO.Dir, cell, "the flow links run in a loop");
        }
    }

    private IEnumerable<Fault> Groups()
    {
        // Cells that an upper left corner accounts for, even when its box is broken, so that their
        // parts are not reported again. This relies on meeting a corner before its parts.
        var claimed = new HashSet<int>();
        foreach (var cell in Cell.All)
        {
            var front = map.FrontAt(cell);
            var parts = front.IsGoldBox() ? GoldParts : front.IsCrayonBox() ? CrayonParts : null;
            if (parts is not null && !parts.Contains(front))
            {
                var others = Cell.Area(cell, 2, 2)[1..];
                claimed.UnionWith(others);
                // The order of the parts array must match that of the area: upper right, lower
                // left, lower right.
                if (!others.Select(map.FrontAt).SequenceEqual(parts))
                    yield return At(MAPINFO.FTile, cell, "the 2 x 2 box that starts here is broken");
            }
            else if (parts is not null && !claimed.Contains(cell))
            {
                yield return At(MAPINFO.FTile, cell, "this part of a 2 x 2 box has no upper left corner");
            }
            else if (map.PaintingCells(cell).Any(covered => map.BackAt(covered) == None))
            {
                yield return At(MAPINFO.FTile, cell, "the painting that starts here does not fit on the board");
            }
        }
    }

    private IEnumerable<Fault> Extension(int cell)
    {
        if (map.FrontAt(cell).IsExtension() && !CanBeOpened(cell))
            yield return At(MAPINFO.FTile, cell, "no match can open this map extension");
    }

    /// <summary>Each extension is opened from one side only, so the way back must end on the visible board.</summary>
    private bool CanBeOpened(int cell)
    {
        // Extensions that lead back to one another would run for ever; a repeated cell ends the
        // walk while still on an extension, which the return below refuses.
        for (var passed = new HashSet<int>(); map.FrontAt(cell).IsExtension() && passed.Add(cell);)
        {
            var front = map.FrontAt(cell);
            // The step of -1 goes against the way that the extension points.
            cell = Cell.Toward(cell, Directions.All.ToArray().First(way => way.Extension() == front), -1);
        }

        return map.BackAt(cell) != None && !map.FrontAt(cell).IsExtension() && !map.FrontAt(cell).IsPermanent();
    }

    private Fault At(MAPINFO layer, int cell, string what) =>
        new(file, MapSheet.LineOf(layer, cell), $"{Cell.Name(cell)}: {what}");
}
