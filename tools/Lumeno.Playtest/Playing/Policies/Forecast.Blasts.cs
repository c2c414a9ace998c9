/*
 * Works out what special blocks hit when they go off, alone through Fire or as a swapped pair
 * through Combine. Both end in Blast or TakeColor, which pass cells to Strike; Strike calls Fire
 * again for a line or bomb it hits, so chains follow by recursion. The struck marks end that
 * recursion, and the results gather in worth.
 */
namespace Lumeno.Playtest.Playing;

internal sealed partial class Forecast
{
    private void Fire(int cell)
    {
        var special = board[cell].Special;
        Spend(cell);
        Blast(Reach.Of(special, cell), takesCompasses: special == SBlockType.Bomb);
    }

    /// <summary>
    /// Using up a special costs part of its waiting value: a bomb loses 0.45 * 15 = 6.75. The mark
    /// keeps a pair in Combine from being struck again by its own blast.
    /// </summary>
    private void Spend(int cell)
    {
        struck[cell] = true;
        worth += wishes.Special(board[cell].Special) - (SpentShare * InStore(board[cell].Special));
    }

    /// <summary>
    /// Expects the board to be exchanged already, so dragged is the cell where the moved block now
    /// lies, and the blast is centred there.
    /// </summary>
    private void Combine(int dragged, int partner)
    {
        var (one, other) = (board[dragged].Special, board[partner].Special);
        foreach (var cell in (ReadOnlySpan<int>)[dragged, partner])
        {
            // A plain block swapped with a colour bomb is left unspent, as TakeColor finds it
            // among its targets.
            if (!board[cell].Special.IsSpecial())
                continue;
            Spend(cell);
            worth += wishes.Back(board[cell]);
        }

        switch (one, other)
        {
            case (SBlockType.ColorBomb, SBlockType.ColorBomb):
                Blast(Reach.Everything, takesCompasses: true);
                break;
            case (SBlockType.ColorBomb, _):
                TakeColor(board[partner].Block, gift: other);
                break;
            case (_, SBlockType.ColorBomb):
                TakeColor(board[dragged].Block, gift: one);
                break;
            case (SBlockType.Bomb, SBlockType.Bomb):
                Blast(Reach.Diamond(dragged, radius: 3), takesCompasses: true);
                break;
            default:
                // Two lines take one row and one column. A line with a bomb takes up to three of
                // each.
                Blast(Reach.Cross(dragged, besides: one.IsLine() && other.IsLine() ? 0 : 1), takesCompasses: false);
                break;
        }
    }

    /// <summary>
    /// Without a gift, Reach.Of returns no cells and only the targets and their neighbours are hit.
    /// A locked target takes its hit but neither splashes nor fires.
    /// </summary>
    private void TakeColor(BlockType color, SBlockType gift)
    {
        var targets = Array.FindAll(Reach.Everything, cell => board[cell].Block == color);
        SpreadJewels(targets);
        foreach (var cell in targets)
        {
            Strike(cell);
            if (board[cell].Front.Locks())
                continue;
            Splash(cell);

            // Which way a gifted line will point is chance; the cells' numbers stand in for it.
            var special = gift.IsLine() ? (cell % 2 == 0 ? SBlockType.VLine : SBlockType.HLine) : gift;
            Blast(Reach.Of(special, cell), takesCompasses: special == SBlockType.Bomb);
        }
    }

    private void Blast(int[] cells, bool takesCompasses)
    {
        SpreadJewels(cells);
        foreach (var cell in cells)
        {
            if (YieldsToBlast(board[cell], takesCompasses))
                Strike(cell);
        }
    }

    /// <summary>
    /// For a locked cell only the front decides; otherwise there must be a block. Lines leave a
    /// compass alone, while bombs and pairs of colour bombs take it.
    /// </summary>
    private static bool YieldsToBlast(in Spot spot, bool takesCompasses) => spot.Front.Locks()
        ? spot.Front != TileType.Cave_Close && !spot.Front.IsExtension()
        : spot.HasBlock
            && spot.Special != SBlockType.ColorBomb
            && !spot.Block.IsArtifact()
            && (takesCompasses || spot.Block != BlockType.Compass);
}
