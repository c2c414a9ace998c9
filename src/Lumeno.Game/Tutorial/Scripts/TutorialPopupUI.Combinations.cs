/*
 * Plays two demonstrations whose specials are laid ready-made, so one swap starts each and no
 * blocks fall. The Setting methods add the specials after Lay, and the Progress methods clear them
 * and then send hits outward from cell 12. Near cells are hit before far ones, 0.05 seconds apart
 * in a sideways sweep, so a changed effect time needs its hits moved too.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// Two specials that are swapped with each other go off together, without a match.
public sealed partial class TutorialPopupUI
{
    private void Setting_LineLineBomb()
    {
        Lay(finger: 11, """
            G G B Y R
            G R R B R
            P . . P Y
            P B Y B P
            G Y G P Y
            """);
        // The dots in the layout leave places 11 and 12 free for these two specials.
        MakeSpecial(11, YellowBlock, SBlockType.VLine);
        MakeSpecial(12, BlueBlock, SBlockType.HLine);
    }

    private void Progress_LineLinePang()
    {
        // Block 11 vanishes as the swap ends, while block 12, now in cell 11, stays until its hit
        // at 0.90.
        At(0.50f, () => Swap(dragged: 11, with: 12, then: () => Clear(11)));
        At(0.85f, () => FireLines(YellowBlock, cell: 12, Direction.Up, Direction.Down, Direction.Right, Direction.Left));
        At(0.90f, () =>
        {
            Hit((7, RedBlock, 7), (12, BlueBlock, 11), (13, PurpleBlock, 13), (17, YellowBlock, 17));
            Burst(YellowBlock, cells: [12]);
        });
        At(0.95f, () => Hit((2, BlueBlock, 2), (10, PurpleBlock, 10), (14, YellowBlock, 14), (22, GreenBlock, 22)));
        At(2.45f, Replay);
    }

    private void Setting_LineBombPang()
    {
        Lay(finger: 13, """
            G R Y R P
            G B Y R G
            Y G . * G
            B R B G B
            G B Y R R
            """, ('*', "BlueFrame"));
        MakeSpecial(12, RedBlock, SBlockType.VLine);
        Spark(13, isLit: true);
    }

    private void Progress_LineBombPang()
    {
        At(0.50f, () => Swap(dragged: 13, with: 12, then: () =>
        {
            Clear(12, 13);
            Spark(13, isLit: false);
        }));
        At(1.00f, () => GrowWideBlasts(BlueBlock, cell: 12, Direction.Left, Direction.Right));
        At(1.55f, () => SweepWideBlasts(Direction.Left, Direction.Right));
        At(1.60f, () =>
        {
            // Cells 12 and 13 get no hit, since the two specials that stood there were cleared at
            // the end of the swap.
            Hit((7, YellowBlock, 7), (17, BlueBlock, 17));
            Hit((6, BlueBlock, 6), (11, GreenBlock, 11), (16, RedBlock, 16));
            Hit((8, RedBlock, 8), (18, GreenBlock, 18));
        });
        At(1.65f, () =>
        {
            Hit((5, GreenBlock, 5), (10, YellowBlock, 10), (15, BlueBlock, 15));
            Hit((9, GreenBlock, 9), (14, GreenBlock, 14), (19, BlueBlock, 19));
        });
        At(2.40f, () => GrowWideBlasts(BlueBlock, cell: 12, Direction.Down, Direction.Up));
        At(2.95f, () => SweepWideBlasts(Direction.Down, Direction.Up));
        At(3.05f, () =>
        {
            // Rows 1 to 3 went with the sideways sweep, so the upright one finds blocks only in
            // rows 0 and 4 of columns 1 to 3. The four corners remain.
            Hit((1, RedBlock, 1), (2, YellowBlock, 2), (3, RedBlock, 3));
            Hit((21, BlueBlock, 21), (22, YellowBlock, 22), (23, RedBlock, 23));
        });
        At(4.45f, Replay);
    }
}
