namespace Lumeno.Playtest.Playing;

/// <summary>
/// What a player sees of the sub-map in play, and the swaps that look legal on it. The game has the last word on those.
/// </summary>
internal sealed class BoardView
{
    private const int ShortestRun = 3;
    private const int Side = MapSheet.Side;

    private readonly Spot[] spots = new Spot[MapSheet.Cells];

    public BoardView(GameManager game)
    {
        for (var cell = 0; cell < spots.Length; cell++)
            spots[cell] = Spot.Of(game.GetCellData(cell)!, game);
    }

    public ref readonly Spot this[int cell] => ref spots[cell];

    /// <summary>Each legal swap once; a combination twice, because it goes off where the dragged block lands.</summary>
    public List<Swipe> LegalSwipes()
    {
        var swipes = new List<Swipe>();
        for (var cell = 0; cell < spots.Length; cell++)
        {
            foreach (var side in Directions.All)
            {
                var other = Cell.Toward(cell, side);
                if (other == Cell.Outside || !spots[cell].CanSwap || !spots[other].CanSwap)
                    continue;
                if (Combine(cell, other) || (other > cell && MakesRun(cell, other)))
                    swipes.Add(new Swipe(Cell.X(cell), Cell.Y(cell), side));
            }
        }

        return swipes;
    }

    /// <summary>Whether two blocks go off when they are swapped, whatever lies around them.</summary>
    public bool Combine(int cell, int other) =>
        (spots[cell].Special.IsSpecial() && spots[other].Special.IsSpecial())
        || FeedsColorBomb(spots[cell], spots[other])
        || FeedsColorBomb(spots[other], spots[cell]);

    /// <summary>Lets two cells trade their blocks, to look at the result. Doing it again takes it back.</summary>
    public void Exchange(int cell, int other)
    {
        (spots[cell].Block, spots[other].Block) = (spots[other].Block, spots[cell].Block);
        (spots[cell].Special, spots[other].Special) = (spots[other].Special, spots[cell].Special);
    }

    /// <summary>The run through a cell, along its row or its column; of length 0 where there is none.</summary>
    public Run RunThrough(int cell, bool alongRow)
    {
        if (!spots[cell].Block.IsColor())
            return default;
        var (back, forth) = alongRow ? (Direction.Left, Direction.Right) : (Direction.Up, Direction.Down);
        var (before, stride) = (CountAlike(cell, back), alongRow ? 1 : Side);
        var length = before + 1 + CountAlike(cell, forth);
        return length < ShortestRun ? default : new Run(cell - (before * stride), stride, length);
    }

    public bool IsInRun(int cell) => RunThrough(cell, alongRow: true).Length + RunThrough(cell, alongRow: false).Length > 0;

    private static bool FeedsColorBomb(in Spot spot, in Spot other) =>
        other.Special == SBlockType.ColorBomb && spot.Special == SBlockType.None && spot.Block.IsColor();

    private bool MakesRun(int cell, int other)
    {
        Exchange(cell, other);
        var found = IsInRun(cell) || IsInRun(other);
        Exchange(cell, other);
        return found;
    }

    private int CountAlike(int cell, Direction side)
    {
        var count = 0;
        while (Cell.Toward(cell, side, count + 1) is var next and not Cell.Outside && spots[next].Matches(spots[cell].Block))
            count++;
        return count;
    }

    public readonly record struct Run(int First, int Stride, int Length)
    {
        public int this[int place] => First + (place * Stride);
    }
}
