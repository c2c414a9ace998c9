/*
 * Scores one swipe at a time: WorthOf clears the marks, exchanges the two blocks on the shared
 * board, follows either a combination or the runs through both cells, and exchanges them back.
 * Every hit passes through Strike, which adds to worth and may set off further blasts. Because
 * board, marks and worth are shared by all these steps, calls to WorthOf must not overlap. The
 * appraisal is made once, from the board as it stood at construction.
 */
namespace Lumeno.Playtest.Playing;

/// <summary>
/// A player's guess at what a swap is worth: what its runs and blasts would hit and which special block it would leave,
/// but not what falls or matches afterwards. It only ranks moves, so it may be rough.
/// </summary>
internal sealed partial class Forecast(BoardView board, Wishes wishes)
{
    private const float ProspectShare = 0.25f;
    private const float SpentShare = 0.45f;
    private const float BesideSpecial = 8;

    private readonly Appraisal appraisal = new(board, wishes);
    /// <summary>
    /// Cells already hit in the current swipe, so that overlapping runs and blasts count each of
    /// them once.
    /// </summary>
    private readonly bool[] struck = new bool[MapSheet.Cells];
    private readonly bool[] jewelled = new bool[MapSheet.Cells];
    private float worth;

    public float WorthOf(Swipe swipe)
    {
        var (from, to) = (swipe.Cell, Cell.Toward(swipe.Cell, swipe.Direction));
        Array.Clear(struck);
        Array.Clear(jewelled);
        // Carry needs the blocks in their old places, so this comes before the exchange. The
        // assignment also drops the previous swipe's total.
        worth = appraisal.Carry(board[from].Block, from, to) + appraisal.Carry(board[to].Block, to, from);

        board.Exchange(from, to);
        if (board.Combine(from, to))
        {
            Combine(dragged: to, partner: from);
        }
        else
        {
            Match(to);
            Match(from);
        }

        // The next swipe is judged on the same board, so the exchange must be undone before
        // returning.
        board.Exchange(from, to);
        return worth;
    }

    /// <summary>What a special block is worth while it waits on the board.</summary>
    private static float InStore(SBlockType special) => special switch
    {
        SBlockType.VLine or SBlockType.HLine => 10,
        SBlockType.Bomb => 15,
        SBlockType.ColorBomb => 32,
        _ => 0,
    };

    /// <summary>
    /// A run's length is 0 or at least 3, so any two positive lengths mean a crossing. The order of
    /// the arms matters: 5 and 3 make a colour bomb, 4 and 3 a bomb, and 4 in a row alone a VLine.
    /// </summary>
    private static SBlockType MadeBy(int row, int column) => (row, column) switch
    {
        ( >= 5, _) or (_, >= 5) => SBlockType.ColorBomb,
        ( > 0, > 0) => SBlockType.Bomb,
        (4, _) => SBlockType.VLine,
        (_, 4) => SBlockType.HLine,
        _ => SBlockType.None,
    };

    private void Match(int cell)
    {
        var (row, column) = (board.RunThrough(cell, alongRow: true), board.RunThrough(cell, alongRow: false));
        Clear(row);
        Clear(column);
        // Comes after both clears, so that Prospect leaves out the cells which this match has
        // already struck.
        if (MadeBy(row.Length, column.Length) is var made and not SBlockType.None)
            worth += InStore(made) + wishes.Special(made) + Prospect(made, cell);
    }

    private void Clear(BoardView.Run run)
    {
        // A missing run has length 0 and gives an empty array, so nothing is hit.
        var cells = Enumerable.Range(0, run.Length).Select(place => run[place]).ToArray();
        SpreadJewels(cells);
        foreach (var cell in cells)
        {
            Splash(cell);
            Strike(cell);
        }
    }

    /// <summary>A new special block is worth more where it points at goals, or lies beside another.</summary>
    private float Prospect(SBlockType special, int cell)
    {
        // Only a quarter counts, since the block has yet to go off: cells wanted at 8 in total add
        // 2. A colour bomb has no reach here and gains only from a special neighbour.
        var prospect = ProspectShare * Reach.Of(special, cell).Where(hit => !struck[hit]).Sum(appraisal.Wanted);
        foreach (var side in Directions.All)
        {
            var next = Cell.Toward(cell, side);
            if (next != Cell.Outside && !struck[next] && board[next].Special.IsSpecial())
                return prospect + BesideSpecial;
        }

        return prospect;
    }

    /// <summary>
    /// Hits the four sides of a cleared cell. The colour is that of the cleared block, because some
    /// neighbours yield to one colour only.
    /// </summary>
    private void Splash(int cell)
    {
        var color = board[cell].Block;
        foreach (var side in Directions.All)
        {
            if (Cell.Toward(cell, side) is var next and not Cell.Outside && YieldsToSplash(board[next], color, side))
                Strike(next);
        }
    }

    /// <summary>
    /// Without a front, the block itself decides, and ordinary coloured blocks do not yield. A
    /// crayon box needs its colour's bit in Crayons: colour index 2 tests 1 &lt;&lt; 2 = 4. An
    /// extension yields only to a splash from the matching side.
    /// </summary>
    private static bool YieldsToSplash(in Spot spot, BlockType color, Direction side) => spot.Front switch
    {
        TileType.None when spot.Block.IsColorPot() => spot.Block - BlockType.DisColor_Red == color.ColorIndex(),
        TileType.None => spot.Block.IsPot() || spot.Block.IsMarble() || spot.Block.IsLetter(),
        TileType.Web or TileType.Bag or TileType.Torch_Off or TileType.Cave_Open => true,
        var tile when tile.IsCrayonBox() => (spot.Crayons & (1 << color.ColorIndex())) != 0,
        var tile => tile.IsPlainSlate() || tile.IsIce() || tile.IsGoldBox()
            || tile.SlateColor() == color || tile == side.Extension(),
    };

    /// <summary>One hit on whatever is uppermost in a cell. A second hit on the same cell counts for nothing.</summary>
    private void Strike(int cell)
    {
        ref readonly var spot = ref board[cell];
        if (struck[cell])
            return;
        // Marked before anything fires, or two bombs within reach of each other would set each
        // other off without end.
        struck[cell] = true;
        // A locking front takes the whole hit: what lies under it earns nothing, and a special
        // there does not go off.
        if (spot.Front.Locks())
        {
            var hindrance = Wishes.Hindrance(spot);
            worth += wishes.Front(spot) + (hindrance > 0 ? hindrance + appraisal.Stir(cell) : 0);
            return;
        }

        worth += Wishes.Hindrance(spot) + wishes.Block(spot.Block) + appraisal.Stir(cell);
        // An obstacle shields the tile behind it, so the back counts only under other blocks.
        if (!spot.Block.IsObstacle())
            worth += wishes.Back(spot);
        if (spot.Special.IsLineOrBomb())
            Fire(cell);
    }

    /// <summary>
    /// One jewel among the cells is enough to spread to all of them: a run of three with one jewel
    /// tile marks three cells. Marks from earlier in the same swipe count as jewels too, so a later
    /// blast can carry them on.
    /// </summary>
    private void SpreadJewels(int[] cells)
    {
        bool HasJewel(int cell) => jewelled[cell] || board[cell].Back == TileType.JewelTile;
        if (wishes.For(MissionType.JewelTile) == 0 || !cells.Any(HasJewel))
            return;
        foreach (var cell in cells.Where(cell => !jewelled[cell]))
        {
            jewelled[cell] = true;
            worth += wishes.Jewel(board[cell]);
        }
    }
}
