/*
 * Plays one demonstration with plain pots and one with coloured obstacles, which are drawn as pots
 * or as crates. Setting_Stage251 and Setting_ColorFSlate pass their pictures to the same layout,
 * so both work with the schedule in Progress_Stage251. Obstacles are laid as numbered blocks,
 * which is why Swap and Fall can move them and Clear can remove them.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// A clay pot breaks beside any match; a glazed pot, like a painted crate, only beside one of its own colour.
public sealed partial class TutorialPopupUI
{
    private void Setting_Disblock() => Lay(finger: 13, """
        . B P . .
        P G R G .
        ---------
        G # # # R
        G # # # R
        B B # B Y
        P B Y R P
        G Y G P Y
        """, ('#', "DisBlock"));

    private void Progress_Disblock()
    {
        At(0.50f, () => Swap(dragged: 13, with: 12));
        At(0.85f, () =>
        {
            // The swap moves pot 12 to cell 13, next to the match in cells 10 to 12, so it breaks
            // along with pots 6 and 7 above. Pot 8 touches no matched cell and survives.
            Clear(6, 7, 10, 11, 13, 12);
            Burst(BlueBlock, cells: [10, 11, 12]);
            Burst(DisBLv01, cells: [6, 7, 13]);
        });
        At(1.30f, () =>
        {
            Fall(0.3f, (0, 5), (3, 8), (5, 10), (8, 13), (New(20), 0), (New(23), 3));
            // Columns 1 and 2 each lost a pot as well as a matched block, so they drop two rows
            // where columns 0 and 3 drop one.
            Fall(0.5f, (1, 11), (2, 12), (New(16), 1), (New(17), 2), (New(21), 6), (New(22), 7));
        });
        At(2.80f, Replay);
    }

    private void Setting_Stage251() => LayColoredObstacles("DisBlock_Purple", "DisBlock_Yellow", "DisBlock_Red");

    private void Setting_ColorFSlate() => LayColoredObstacles("FSlate_Purple", "FSlate_Yellow", "FSlate_Red");

    private void LayColoredObstacles(string purple, string yellow, string red) => Lay(finger: 9, """
        . . . G .
        . . . Y .
        . . G Y .
        ---------
        P B P P G
        R R p R P
        P G y P B
        G R r Y R
        B G Y R G
        """, ('p', purple), ('y', yellow), ('r', red));

    private void Progress_Stage251()
    {
        At(0.50f, () => Swap(dragged: 9, with: 8));
        At(0.85f, () =>
        {
            Clear(3, 9, 13, 7);
            Burst(PurpleBlock, cells: [3, 8, 13]);
            // The yellow obstacle in cell 12 adjoins the match too, but the colour differs, so it
            // stays.
            Burst(DisColor_Purple, cells: [7]);
        });
        At(1.00f, () =>
        {
            Fall(0.6f, (New(13), 3), (New(18), 8), (New(23), 13));
            Fall(0.2f, (2, 7), (New(22), 2));
        });
        At(1.75f, () =>
        {
            // The falls alone line up yellow in cells 8, 13 and 18 and green in cells 2 to 4.
            // Obstacle 12 goes with the yellow, while red 17, beside cell 18, stays.
            Clear(18, New(18), New(23), 4, New(13), New(22), 12);
            Burst(YellowBlock, cells: [8, 13, 18]);
            Burst(GreenBlock, cells: [2, 3, 4]);
            Burst(DisColor_Yellow, cells: [12]);
        });
        At(3.25f, Replay);
    }

    private void Progress_ColorFSlate() => Progress_Stage251();
}
