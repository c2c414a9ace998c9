/*
 * Plays two demonstrations of one move each, in which a match changes the tiles of cells. The
 * Setting methods lay the blocks and then dress the cells, and the Progress methods alter that
 * dressing in the same step as the clearing. Neither refills the board, so the gaps stay until
 * Replay.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// A match breaks the bars of its own cells, and opens the hole that an arrow beside it points into.
public sealed partial class TutorialPopupUI
{
    private void Setting_Prison()
    {
        Lay(finger: 7, """
            Y B R Y P
            Y G B G Y
            R B R B R
            P G B Y B
            R R Y G P
            """);
        BackTiles("Prison_BG", cells: [11, 13, 17]);
        FrontTiles("Prison_Lv1", cells: [11, 13, 17]);
    }

    private void Progress_Prison()
    {
        At(0.50f, () => Swap(dragged: 7, with: 12));
        At(0.85f, () =>
        {
            Clear(11, 7, 13);
            Burst(BlueBlock, cells: [11, 12, 13]);
            // Cell 12 had no bars, and cell 17, though its block is blue too, is outside the match
            // and keeps its own.
            Burst(TileType.PrisonLv1, cells: [11, 13]);
            BackTiles("", cells: [11, 13]);
            FrontTiles("", cells: [11, 13]);
        });
        At(3.35f, Replay);
    }

    private void Setting_Extend()
    {
        Lay(finger: 2, """
            Y B R Y P
            Y R B R Y
            R . . . R
            P G B Y B
            R R Y G P
            """);
        Floor("", cells: [11, 12, 13]);
        foreach (var marker in mListExtend)
            marker.SetActive(true);
    }

    private void Progress_Extend()
    {
        At(0.50f, () => Swap(dragged: 2, with: 7));
        At(0.85f, () =>
        {
            Clear(6, 2, 8);
            Burst(RedBlock, cells: [6, 7, 8]);
            // In DemoBoard's list the arrow at index 1 stands in cell 7 and points down to cell
            // 12. Holes 11 and 13 also lie under matched cells, but no arrow there points down.
            mListExtend[1].SetActive(false);
            Floor(FloorSprite, cells: [12]);
        });
        At(3.35f, Replay);
    }
}
