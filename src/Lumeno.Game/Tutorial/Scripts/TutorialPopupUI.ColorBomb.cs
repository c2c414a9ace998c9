/*
 * Plays one cycle in which block 7 completes a row of five, becomes the bomb and is then swapped
 * with purple block 17. Setting_ColorBomb lays the board that Progress_Colorbomb counts on. The
 * falls between the two swaps decide which cells hold purple, so the lists at the end depend on
 * them.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// Five in a row leave a colour bomb, which takes every block of the colour that it is swapped with.
public sealed partial class TutorialPopupUI
{
    private void Setting_ColorBomb() => Lay(finger: 7, """
        P Y . Y R
        ---------
        P G P Y G
        R G B G R
        B B P B B
        Y Y P Y P
        R P Y G P
        """);

    private void Progress_Colorbomb()
    {
        At(0.50f, () => Swap(dragged: 7, with: 12));
        At(1.00f, () => Gather([10, 11, 13, 14], cell: 12, then: () =>
        {
            MakeSpecial(7, Bomb01, SBlockType.ColorBomb);
            Burst(BlueBlock, cells: [12]);
        }));
        At(1.50f, () =>
        {
            Fall(0.3f, (0, 5), (1, 6), (3, 8), (4, 9), (5, 10), (6, 11), (8, 13), (9, 14));
            Fall(0.4f, (New(20), 0), (New(21), 1), (New(23), 3), (New(24), 4));
        });
        At(2.00f, () => Swap(dragged: 7, with: 17, then: () => Clear(17, 7)));
        // Targets are cells, while the Clear that follows names blocks: cell 0 holds New(20), cell
        // 5 block 0 and cell 7 block 12. The seven targets equal the beams that DemoBoard builds.
        At(2.40f, () => ChargeColorBomb(PurpleBlock, cell: 17, targets: [0, 2, 5, 7, 19, 21, 24]));
        At(4.20f, () =>
        {
            HideColorBomb();
            Clear(0, 2, 12, 19, 21, 24, New(20));
            Burst(PurpleBlock, cells: [5, 2, 7, 19, 21, 24]);
        });
        At(5.70f, Replay);
    }
}
