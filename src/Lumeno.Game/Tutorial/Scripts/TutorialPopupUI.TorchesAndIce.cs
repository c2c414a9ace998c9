/*
 * Plays one shared match in column 1, beside cells 7, 12 and 17, for two stages.
 * LayMatchBesideMiddle lays the blocks before the Setting methods add torches or ice, and
 * PlayMatchBesideMiddle runs the move and calls splash in the step that clears the match. What
 * splash changes is thus the one difference between the two schedules.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// One match down the side of the middle column lights its torches, or breaks its ice.
public sealed partial class TutorialPopupUI
{
    private void Setting_Stage21()
    {
        LayMatchBesideMiddle();
        // The torches replace the pictures of the blocks just laid in these places, so the layout
        // has to come first.
        Become("Torch_Off", blocks: [7, 12, 17]);
    }

    private void Progress_Stage21() => PlayMatchBesideMiddle(() => Become("Torch_On", blocks: [7, 12, 17]));

    private void Setting_Stage31()
    {
        LayMatchBesideMiddle();
        FrontTiles("IceLv1", cells: [7, 12, 17]);
    }

    private void Progress_Stage31() => PlayMatchBesideMiddle(() => BreakIce(cells: [7, 12, 17]));

    private void LayMatchBesideMiddle() => Lay(finger: 10, """
        . G . . .
        . R . . .
        . R . . .
        ---------
        R P G P P
        P B P B Y
        B Y R G P
        P B Y B Y
        R R Y P R
        """);

    private void PlayMatchBesideMiddle(Action splash)
    {
        At(0.50f, () => Swap(dragged: 10, with: 11));
        At(1.00f, () =>
        {
            Clear(6, 10, 16);
            Burst(BlueBlock, cells: [6, 11, 16]);
            splash();
        });
        At(1.35f, () =>
        {
            Fall(0.5f, (New(11), 1), (New(16), 6), (New(21), 11));
            Fall(0.4f, (1, 16));
        });
        At(3.85f, Replay);
    }

    private void BreakIce(ReadOnlySpan<int> cells)
    {
        // Tiles alone change here and the block behind the ice stays, so a caller that wants it
        // gone must see to that, as Progress_Stage111 does with Float.
        FrontTiles("", cells);
        Burst(TileType.BlindLv1, cells);
    }
}
