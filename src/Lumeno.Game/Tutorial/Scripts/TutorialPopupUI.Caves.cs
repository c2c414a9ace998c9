/*
 * Plays three moves around a row of three caves, cells 11 to 13, of which the outer two start
 * open. Each match empties one cave through EmptyCave, and after the first two, falls and door
 * moves prepare the next swap. Later steps name blocks by their laid numbers, so they hold only if
 * the earlier falls have run as written.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// The doors change after every move, and only an open cave gives up its aeroplane.
public sealed partial class TutorialPopupUI
{
    private void Setting_Stage146()
    {
        Lay(finger: 3, """
            . . G P .
            . . P Y G
            . . G G R
            ---------
            Y B R Y G
            G P Y R Y
            R . . . B
            P G B Y B
            B G Y R G
            """);
        BackTiles("Cave_BG", cells: [11, 12, 13]);
        mListCell[11].ShowCave(isOpen: true);
        mListCell[12].ShowCave(isOpen: false);
        mListCell[13].ShowCave(isOpen: true);
    }

    private void Progress_Stage146()
    {
        At(0.50f, () => Swap(dragged: 3, with: 8));
        At(0.85f, () =>
        {
            Clear(3, 9, 7);
            Burst(YellowBlock, cells: [7, 8, 9]);
            // The match in cells 7 to 9 lies over caves 12 and 13, but 12 is still shut, so 13
            // alone is emptied.
            EmptyCave(13);
        });
        At(1.65f, () =>
        {
            // The emptied cave 13 now takes blocks, so block 8, which the swap left in cell 3,
            // drops two rows into it.
            Fall(0.4f, (New(18), 3), (New(23), 8), (8, 13));
            Fall(0.2f, (New(22), 2), (New(24), 4), (2, 7), (4, 9));
        });
        At(2.10f, () =>
        {
            DoorMove(TileType.Cave_Open, 12);
            DoorMove(TileType.Cave_Close, 11);
        });
        At(3.45f, () => Swap(dragged: 2, with: New(22)));
        At(3.80f, () =>
        {
            Clear(4, New(22), New(23));
            Burst(GreenBlock, cells: [7, 8, 9]);
            EmptyCave(12);
        });
        At(4.60f, () =>
        {
            Fall(0.6f, (New(12), 2), (New(17), 7), (New(13), 3));
            Fall(0.2f, (New(19), 4), (New(18), 8), (New(24), 9));
            Fall(0.4f, (2, 12));
        });
        At(5.05f, () => DoorMove(TileType.Cave_Open, 11));
        At(6.40f, () => Swap(dragged: 14, with: New(24)));
        At(6.75f, () =>
        {
            // Red blocks 2 and 8 have fallen into the former caves 12 and 13, and New(24) comes
            // down from cell 9 to complete the row beside cave 11.
            Clear(2, 8, New(24));
            Burst(RedBlock, cells: [12, 13, 14]);
            EmptyCave(11);
        });
        At(9.25f, Replay);
    }

    // The block that stood unseen in the cave plays the aeroplane.
    private void EmptyCave(int cell)
    {
        // One number serves as the cell for the tiles and as the block for the aeroplane, which
        // works because the block in a cave is still where it was laid.
        mListCell[cell].cave.SetActive(false);
        BackTiles(FloorSprite, cells: [cell]);
        Burst(TileType.Cave_Open, cells: [cell]);
        Become("Cave_Airplane", blocks: [cell]);
        Float(cell);
    }
}
