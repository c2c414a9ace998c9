/*
 * Covers the cells with dust, plays three matches and then raises the painting. SweepDust treats
 * the cells of a match, while Clear takes its blocks, whose numbers differ from the cells once
 * they have moved. Two swaps start the first two matches, and the falls after them line up the
 * third, so its numbers depend on both falls.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// Matches sweep the dust from their cells, the last one without a swap, until the painting lies bare.
public sealed partial class TutorialPopupUI
{
    private void Setting_Stage66()
    {
        Lay(finger: 14, """
            . . Y . .
            . G B B .
            P R G B P
            ---------
            G Y Y G R
            R Y R Y P
            R B R P G
            B R G G P
            P P B Y Y
            """);
        foreach (var cell in mListCell)
            cell.backTile.Name = "JewelDust_B";
        mListCell[12].paintinig.SetActive(true);
    }

    private void Progress_Stage66()
    {
        At(0.50f, () => Swap(dragged: 14, with: 19));
        At(0.85f, () =>
        {
            Clear(17, 18, 14);
            SweepDust(GreenBlock, cells: [17, 18, 19]);
        });
        At(1.20f, () =>
        {
            Fall(0.5f, (New(22), 2), (New(23), 3), (New(24), 4));
            // Block 19 went up to cell 14 in the swap, so the pair (19, 19) brings it back down
            // one row.
            Fall(0.3f, (12, 17), (13, 18), (19, 19), (7, 12), (8, 13), (9, 14), (2, 7), (3, 8), (4, 9));
        });
        At(1.75f, () => Swap(dragged: 16, with: 11));
        At(2.10f, () =>
        {
            Clear(16, 7, 10);
            SweepDust(RedBlock, cells: [10, 11, 12]);
        });
        At(2.45f, () =>
        {
            Fall(0.3f, (5, 10), (6, 11), (2, 12), (0, 5), (1, 6), (New(22), 7));
            Fall(0.5f, (New(20), 0), (New(21), 1), (New(17), 2));
        });
        At(3.00f, () =>
        {
            // Yellow blocks 6 and 2 have just landed in cells 11 and 12, beside block 8, which has
            // been in cell 13 since the first fall.
            Clear(6, 2, 8);
            SweepDust(YellowBlock, cells: [11, 12, 13]);
        });
        // Of cells 12, 13, 17 and 18, the last to lose its dust is 13, in the third match, so the
        // painting rises after that.
        At(3.15f, () => RaisePainting(cell: 12));
        At(5.65f, Replay);
    }

    private void SweepDust(BlockType matched, ReadOnlySpan<int> cells)
    {
        BackTiles("", cells);
        Burst(matched, cells);
        Burst(TileType.JewelDust_Lv1, cells);
    }
}
