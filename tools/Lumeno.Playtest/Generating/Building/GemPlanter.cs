namespace Lumeno.Playtest.Generating;

/// <summary>Fixes the colours of a few gems, so that a map starts with a move and without a run on every seed.</summary>
internal sealed class GemPlanter(MapSheet map, BlockType[] colors, RandomStream random)
{
    public void Plant(Sketch sketch)
    {
        foreach (var cell in Cell.All.Where(cell => Legend.Specials.Contains(sketch.Pieces[cell])))
            map.Blocks[cell] = (int)RarestColorNear(cell) + Legend.Specials.IndexOf(sketch.Pieces[cell]) + 1;

        // Backwards, because fixing a gem can only put the cells before it at risk.
        foreach (var cell in Cell.All.Reverse())
        {
            if (map.BlockAt(cell) == BlockType.Random && Opening.RunRisks(map).Contains(cell))
                map.Blocks[cell] = (int)RarestColorNear(cell);
        }

        if (!Opening.HasSureMove(map))
            PlantMove();
    }

    private BlockType RarestColorNear(int cell) => colors.Shuffled(random).MinBy(color =>
        Cell.LinesThrough(cell).SelectMany(line => line).Count(other => Opening.ColorAt(map, other) == color));

    /// <summary>Three gems round a fourth cell. No two of them touch, so the first fill cannot complete the run.</summary>
    private void PlantMove()
    {
        foreach (var gap in Cell.All.Shuffled(random))
        {
            var gems = Cell.Beside(gap).Shuffled(random).Take(3).ToList();
            if (gems.Count < 3 || !gems.Append(gap).All(IsFree))
                continue;

            var color = (int)random.Pick(colors);
            gems.ForEach(cell => map.Blocks[cell] = color);
            if (!Opening.RunRisks(map).Any())
                return;
            gems.ForEach(cell => map.Blocks[cell] = (int)BlockType.Random);
        }
    }

    private bool IsFree(int cell) => Opening.CanSwap(map, cell) && map.BlockAt(cell) == BlockType.Random;
}
