/*
 * Plays two scripted demonstrations on a board of five by five, each a Setting method that lays
 * the blocks and a Progress method that schedules the moves. Nothing here searches for matches:
 * the numbers are written out by hand, so a changed layout needs its whole schedule traced again.
 * A block keeps its number while it moves, so Swap, Clear and Fall name blocks by where they were
 * laid, whereas Burst names cells.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// A match of four leaves a line bomb and a bent match of five a bomb; a second match sets it off.
public sealed partial class TutorialPopupUI
{
    private void Setting_LineBomb() => Lay(finger: 7, """
        P Y . G .
        ---------
        P P G P B
        Y G B Y Y
        B B R B P
        P B Y B R
        R P G Y R
        """);

    private void Progress_LineBomb()
    {
        At(0.50f, () => Swap(dragged: 7, with: 12));
        At(1.00f, () => Gather([10, 11, 13], cell: 12, then: () =>
        {
            MakeSpecial(7, BlueBlock, SBlockType.VLine);
            Burst(BlueBlock, cells: [12]);
        }));
        At(1.20f, () =>
        {
            // Columns 0, 1 and 3 each lost one block to the gathering and drop one row. Column 2
            // stays still, as block 7 fills cell 12 and block 12 went up to cell 7.
            Fall(0.3f, (0, 5), (1, 6), (3, 8), (5, 10), (6, 11), (8, 13));
            Fall(0.4f, (New(20), 0), (New(21), 1), (New(23), 3));
        });
        At(1.90f, () => Swap(dragged: 7, with: 17, then: () =>
        {
            Clear(16, 7, 18);
            Burst(BlueBlock, cells: [16, 17, 18]);
            FireLines(BlueBlock, cell: 17, Direction.Up, Direction.Down);
        }));
        // Yellow block 17 came up to cell 12 in the second swap, and red block 12 has been in cell
        // 7 since the first.
        At(2.25f, () => Hit((17, YellowBlock, 12), (22, GreenBlock, 22)));
        At(2.30f, () => Hit((12, RedBlock, 7)));
        At(2.35f, () => Hit((2, GreenBlock, 2)));
        At(3.85f, Replay);
    }

    private void Setting_BombPang() => Lay(finger: 13, """
        . . P . .
        P Y R . .
        ---------
        P G B Y G
        R G B G R
        B B P B Y
        Y B R B P
        R P Y G P
        """);

    private void Progress_BombPang()
    {
        At(0.50f, () => Swap(dragged: 13, with: 12));
        At(1.00f, () => Gather([2, 7, 10, 11], cell: 12, then: () =>
        {
            Become("BlueFrame", blocks: [13]);
            Spark(13, isLit: true);
            Burst(BlueBlock, cells: [12]);
        }));
        At(1.30f, () =>
        {
            Fall(0.3f, (0, 5), (1, 6), (5, 10), (6, 11), (New(20), 0), (New(21), 1));
            Fall(0.4f, (New(17), 2), (New(22), 7));
        });
        At(2.00f, () => Swap(dragged: 13, with: 17, then: () =>
        {
            Clear(16, 13, 18);
            Burst(BlueBlock, cells: [16, 17, 18]);
        }));
        At(2.35f, () =>
        {
            Spark(13, isLit: false);
            TutorialAddPangBombEffect(mListCell[17].obj.Position);
            // The blast reaches two steps from cell 17: up to cell 7 and sideways to 15 and 19.
            // Cells 16 to 18 need no hit, as the match has cleared them.
            Hit((New(22), RedBlock, 7));
            Hit((6, GreenBlock, 11), (17, RedBlock, 12), (12, PurpleBlock, 13));
            Hit((15, YellowBlock, 15), (19, PurpleBlock, 19));
            Hit((21, PurpleBlock, 21), (22, YellowBlock, 22), (23, GreenBlock, 23));
        });
        At(3.85f, Replay);
    }
}
