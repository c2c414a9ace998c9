/*
 * Plays one move for slabs and one for crates, each followed by a refill from above. Slabs are
 * tiles behind the blocks, so they are removed by cell through BackTiles. Crates are laid as
 * blocks, so Clear removes them by number and they leave gaps that the refill has to close.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// Stone slabs break under a match, crates beside one.
public sealed partial class TutorialPopupUI
{
    private void Setting_BSlate()
    {
        Lay(finger: 12, """
            . Y Y P .
            ---------
            G P R G R
            G P B B G
            B R Y R Y
            B G R G G
            P P Y B B
            """);
        BackTiles("BSlateLv1", cells: [11, 12, 13]);
    }

    private void Progress_BSlate()
    {
        At(0.50f, () => Swap(dragged: 12, with: 17));
        At(0.85f, () =>
        {
            // Red block 17 comes up to cell 12 and completes the row, while the dragged block 12
            // goes down to cell 17 and is not cleared.
            Clear(11, 13, 17);
            BackTiles("", cells: [11, 12, 13]);
            Burst(RedBlock, cells: [11, 12, 13]);
            Burst(TileType.BSlateLv1, cells: [11, 12, 13]);
        });
        At(0.95f, () =>
        {
            Fall(0.3f, (1, 6), (2, 7), (3, 8), (6, 11), (7, 12), (8, 13));
            Fall(0.4f, (New(21), 1), (New(22), 2), (New(23), 3));
        });
        At(2.85f, Replay);
    }

    private void Setting_Stage18() => Lay(finger: 14, """
        . . Y B .
        . . G R Y
        ---------
        P R B G Y
        Y B P P R
        P # # # P
        R P R R Y
        G B R G Y
        """, ('#', "FSlateLv1"));

    private void Progress_Stage18()
    {
        At(0.50f, () => Swap(dragged: 14, with: 9));
        At(0.85f, () =>
        {
            // Crates 12 and 13 lie under matched cells 7 and 8. Crate 11 meets the match only at a
            // corner and stays.
            Clear(7, 8, 14, 12, 13);
            Burst(PurpleBlock, cells: [7, 8, 9]);
            Burst(TileType.FSlateLv1, cells: [12, 13]);
        });
        At(1.20f, () =>
        {
            // Columns 2 and 3 lost a crate besides the matched block, so they drop two rows, and
            // column 4 drops one.
            Fall(0.5f, (New(17), 2), (New(18), 3), (New(22), 7), (New(23), 8), (2, 12), (3, 13));
            Fall(0.3f, (New(24), 4), (4, 9));
        });
        At(2.70f, Replay);
    }
}
