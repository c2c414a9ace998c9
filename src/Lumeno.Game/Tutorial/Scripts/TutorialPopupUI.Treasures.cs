/*
 * Plays two demonstrations in which treasures laid as blocks in the middle column are collected.
 * In Progress_Artifact a match below the crown lets it drop to the bottom row, where RaiseArtifact
 * takes it. In Progress_Stage111 two matches beside the column break the ice with BreakIce, and
 * Float then takes the compasses.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// A crown is collected when it lands on a goal cell, a compass when its ice breaks.
public sealed partial class TutorialPopupUI
{
    private void Setting_Artifact()
    {
        Lay(finger: 18, """
            . . R . .
            . . Y . .
            . . G . .
            ---------
            R G Y B B
            Y R # P P
            R G B Y G
            P P G B R
            Y R B Y G
            """, ('#', "Artifact_A"));
        // The last Side cells are the bottom row, 20 to 24.
        foreach (var cell in mListCell[^Side..])
            cell.GoalMarker.SetActive(true);
    }

    private void Progress_Artifact()
    {
        At(0.50f, () => Swap(dragged: 18, with: 17));
        At(0.85f, () =>
        {
            Clear(12, 18, 22);
            Burst(BlueBlock, cells: [12, 17, 22]);
        });
        At(1.20f, () => Fall(0.5f, (New(12), 2), (New(17), 7), (New(22), 12), (7, 22), (2, 17)));
        // The crown, block 7, has dropped three rows to goal cell 22. That fall starts at 1.20 and
        // takes 0.5 seconds, so it is over at 1.70, just before this step.
        At(1.75f, () => RaiseArtifact(7, cell: 12));
        At(4.25f, Replay);
    }

    private void Setting_Stage111()
    {
        Lay(finger: 9, """
            . . . B .
            . . R Y .
            . . G Y .
            ---------
            P B P P G
            R R # R P
            P G # P B
            G R # Y R
            B G Y R G
            """, ('#', "Compass"));
        FrontTiles("IceLv1", cells: [7, 12, 17]);
    }

    private void Progress_Stage111()
    {
        At(0.50f, () => Swap(dragged: 9, with: 8));
        At(0.85f, () =>
        {
            Clear(3, 9, 13);
            Burst(PurpleBlock, cells: [3, 8, 13]);
            BreakIce(cells: [7, 12]);
            Float(7, 12);
        });
        At(1.65f, () =>
        {
            Fall(0.6f, (New(13), 3), (New(18), 8), (New(23), 13));
            // The compasses have left cells 7 and 12, so column 2 drops two rows and comes to rest
            // on the ice in cell 17.
            Fall(0.4f, (New(17), 2), (New(22), 7), (2, 12));
        });
        At(2.30f, () =>
        {
            // New(18) and New(23) have landed on block 18, also yellow, so this match needs no
            // swap, and it reaches the last compass in cell 17.
            Clear(18, New(23), New(18));
            Burst(YellowBlock, cells: [8, 13, 18]);
            BreakIce(cells: [17]);
            Float(17);
        });
        At(4.80f, Replay);
    }
}
