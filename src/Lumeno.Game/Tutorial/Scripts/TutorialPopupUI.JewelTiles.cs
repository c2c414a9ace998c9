/*
 * Plays two matches on a board with a single mosaic tile in cell 12. The first stands upright
 * through that cell and carries the tile to 7 and 17; the second lies along row 3 and carries it
 * from 17 to 16 and 18. The fall between them matters, since it brings purple block 2 down to cell
 * 17 for the second match.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// A match that touches the mosaic spreads it to all of its cells.
public sealed partial class TutorialPopupUI
{
    private void Setting_Stage41()
    {
        Lay(finger: 11, """
            . . B . .
            . . G . .
            . . Y . .
            . . B . .
            . Y R G .
            ---------
            R Y P B P
            G R B R Y
            R B Y G P
            G P B R Y
            R R Y P R
            """);
        BackTiles("JewelTile", cells: [12]);
    }

    private void Progress_Stage41()
    {
        At(0.50f, () => Swap(dragged: 11, with: 12));
        At(0.85f, () =>
        {
            Clear(7, 11, 17);
            BackTiles("JewelTile", cells: [7, 12, 17]);
            Burst(BlueBlock, cells: [7, 12, 17]);
        });
        At(0.90f, () => Fall(0.7f, (New(22), 12), (New(17), 7), (New(12), 2), (2, 17)));
        At(1.65f, () => Swap(dragged: 23, with: 18));
        At(2.10f, () =>
        {
            Clear(16, 2, 23);
            // Cell 17 has had its tile since the first match.
            BackTiles("JewelTile", cells: [16, 18]);
            Burst(PurpleBlock, cells: [16, 17, 18]);
        });
        At(2.15f, () =>
        {
            // New(7) was laid four rows above its goal, so it gets 0.6 seconds where the one-row
            // falls get 0.3.
            Fall(0.6f, (New(7), 2));
            Fall(0.3f, (New(12), 7), (New(17), 12), (New(22), 17), (New(21), 1), (New(23), 3));
            // Block 12 has stood in cell 11 since the first swap, so it is the one that drops to
            // 16.
            Fall(0.3f, (1, 6), (6, 11), (12, 16), (3, 8), (8, 13), (13, 18));
        });
        At(4.65f, Replay);
    }
}
