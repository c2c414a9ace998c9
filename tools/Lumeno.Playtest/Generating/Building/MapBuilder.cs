using static Lumeno.Game.Board.TileType;

namespace Lumeno.Playtest.Generating;

/// <summary>Turns the letters of a sketch into the codes of a cell file.</summary>
internal static class MapBuilder
{
    public static MapSheet Build(string name, Sketch sketch, BlockType[] colors)
    {
        var map = new MapSheet(name) { Colors = [.. BlockTypes.Colors.ToArray().Select(colors.Contains)] };
        foreach (var cell in Cell.All)
        {
            map.Back[cell] = (int)BackTile(sketch, cell);
            map.Front[cell] = (int)FrontTile(sketch, cell);
            map.Blocks[cell] = (int)Block(sketch.Pieces[cell]);
            map.Flow[cell] = $"{sketch.NextOf(cell)}";
            if (map.BackAt(cell) is Warp_Up or Warp_Down)
                map.Warp[cell] = char.ToLowerInvariant(sketch.Flow[cell]) - 'a' + 1;
        }

        JoinGroups(map);
        PointExtensions(map);
        foreach (var cell in Cell.All.Where(cell => map.BlockAt(cell) == BlockType.None))
            map.Blocks[cell] = 0;
        return map;
    }

    /// <summary>Lets artifacts leave wherever a flow ends.</summary>
    public static void AddExits(MapSheet map)
    {
        foreach (var cell in Cell.All.Where(cell => map.BackAt(cell) != None && map.NextOf(cell) == Cell.Outside))
            map.Back[cell] = (int)TileType.Goal;
    }

    /// <summary>Makes each column's first refills the blocks that were left in that column of the map above.</summary>
    public static void FeedFrom(MapSheet above, MapSheet map)
    {
        foreach (var column in Cell.All.GroupBy(Cell.X))
        {
            var foot = column.LastOrDefault(cell => above.BackAt(cell) != None, Cell.Outside);
            var head = column.FirstOrDefault(cell => map.BackAt(cell) != None, Cell.Outside);
            if (foot != Cell.Outside && head != Cell.Outside)
                map.Flow[head] = $"{foot}_{map.Flow[head]}";
        }
    }

    private static TileType BackTile(Sketch sketch, int cell)
    {
        if (Legend.IsWarpDeparture(sketch.Flow[cell]))
            return Warp_Down;
        if (Legend.IsWarpArrival(sketch.Flow[cell]))
            return Warp_Up;
        return Legend.Floors.TryGetValue(sketch.Floor[cell], out var floor) ? floor : Rail(sketch.Floor, cell);
    }

    /// <summary>A rail is named by the way its load comes in and the way it goes on.</summary>
    private static TileType Rail(char[] floor, int cell)
    {
        var leaving = Legend.WayOf(floor[cell]);
        var coming = Cell.Beside(cell)
            .Where(from => Legend.Arrows.Contains(floor[from]) && Cell.Toward(from, Legend.WayOf(floor[from])) == cell)
            .Select(from => Legend.WayOf(floor[from]))
            .FirstOrDefault(leaving);
        return Enum.TryParse<TileType>($"Conveyor_{coming}{leaving}", out var corner)
            ? corner
            : Enum.Parse<TileType>($"Conveyor_{leaving}");
    }

    private static TileType FrontTile(Sketch sketch, int cell)
    {
        var front = Legend.Covers[sketch.Cover[cell]];
        var paint = Math.Max(Legend.Paints.IndexOf(sketch.Pieces[cell]), 0);
        return front switch
        {
            FSlate_Red or FSlate_Red_Lv2 => front + paint,

            // There are no orange crayons.
            Crayon_UL_R => front + Math.Max(paint - 1, 0),
            _ => front,
        };
    }

    private static BlockType Block(char letter) =>
        Legend.Gems.Contains(letter) ? BlockTypes.Colors[Legend.Gems.IndexOf(letter)]
        : Legend.Paints.Contains(letter) ? BlockType.DisColor_Red + Legend.Paints.IndexOf(letter)
        : Legend.Pieces.GetValueOrDefault(letter);

    /// <summary>Boxes and paintings are drawn on all their cells; the first of each claims the rest.</summary>
    private static void JoinGroups(MapSheet map)
    {
        foreach (var cell in Cell.All)
        {
            // The game finds a painting's cells by its size; a front tile on them would only shield the dust from blasts.
            var (cells, parts) = map.FrontAt(cell) switch
            {
                GoldBar_UL or GoldBar_UL_9 => (Cell.Area(cell, 2, 2), [GoldBar_UR, GoldBar_DL, GoldBar_DR]),
                Crayon_UL_5 or (>= Crayon_UL_R and <= Crayon_UL_P) =>
                    (Cell.Area(cell, 2, 2), [Crayon_UR, Crayon_DL, Crayon_DR]),
                _ => (map.PaintingCells(cell), Array.Empty<TileType>()),
            };
            foreach (var (index, other) in cells.Skip(1).Index().Where(entry => entry.Item != Cell.Outside))
                map.Front[other] = (int)parts.ElementAtOrDefault(index);
        }
    }

    /// <summary>Each hidden cell opens from the side of the visible board, if possible from above.</summary>
    private static void PointExtensions(MapSheet map)
    {
        var hidden = Cell.All.Where(cell => map.FrontAt(cell).IsExtension()).ToHashSet();
        while (true)
        {
            var edge = (
                from cell in hidden
                from way in new[] { Direction.Down, Direction.Left, Direction.Right, Direction.Up }
                let opener = Cell.Toward(cell, way, -1)
                where map.BackAt(opener) != None && !map.FrontAt(opener).IsPermanent() && !hidden.Contains(opener)
                select (cell, way)).DistinctBy(found => found.cell).ToList();
            if (edge.Count == 0)
                return;

            foreach (var (cell, way) in edge)
            {
                map.Front[cell] = (int)way.Extension();
                hidden.Remove(cell);
            }
        }
    }
}
