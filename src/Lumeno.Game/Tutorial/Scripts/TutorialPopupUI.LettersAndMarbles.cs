/*
 * Plays one board and one pair of moves for two kinds of obstacle. LayTwoHits takes the pictures
 * of the obstacles in cells 11 to 13, and PlayTwoHits runs the shared swaps, falls and clears,
 * calling first and second at the two matches for whatever differs. The first match lies over
 * cells 12 and 13 and the second over all three, so the left obstacle ends one hit behind.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// Bottles and crystal balls take two hits: the first readies them, the second collects them.
public sealed partial class TutorialPopupUI
{
    private void Setting_Stage191() => LayTwoHits(left: "Letter_Lock", others: "Letter_Lock");

    private void Progress_Stage191() => PlayTwoHits(
        first: () =>
        {
            Burst(Letter_Unlock, cells: [12, 13]);
            Become("Letter_Unlock", blocks: [12, 13]);
        },
        second: () =>
        {
            Burst(Letter_Unlock, cells: [11]);
            Burst(Letter_Lock, cells: [12, 13]);
            Become("Letter_Unlock", blocks: [11]);
            Become("Letter_Open", blocks: [12, 13]);
        });

    private void Setting_Marble() => LayTwoHits(left: "Marble_On", others: "Marble_Off");

    private void Progress_Marble() => PlayTwoHits(
        first: () =>
        {
            Burst(Marble_Off, cells: [12, 13]);
            // Cell 11 lies outside the first match, so its ball goes from on to off; the second
            // match turns it on again.
            Become("Marble_Off", blocks: [11]);
            Become("Marble_On", blocks: [12, 13]);
        },
        second: () =>
        {
            Burst(Marble_Off, cells: [11]);
            Burst(Marble_On, cells: [12, 13]);
            Become("Marble_On", blocks: [11]);
        });

    private void LayTwoHits(string left, string others) => Lay(finger: 3, """
        . . G P R
        ---------
        Y B R Y P
        Y G Y G Y
        R @ # # B
        P G B Y B
        R R Y G P
        """, ('@', left), ('#', others));

    private void PlayTwoHits(Action first, Action second)
    {
        At(0.50f, () => Swap(dragged: 3, with: 8));
        At(0.85f, () =>
        {
            Clear(3, 9, 7);
            Burst(YellowBlock, cells: [7, 8, 9]);
            first();
        });
        // The pair (8, 8) is a real fall: the first swap left block 8 in cell 3, and it returns to
        // cell 8.
        At(1.65f, () => Fall(0.2f, (New(22), 2), (New(23), 3), (New(24), 4), (2, 7), (8, 8), (4, 9)));
        At(3.00f, () => Swap(dragged: 2, with: New(22)));
        At(3.35f, () =>
        {
            Clear(6, New(22), 8);
            Burst(GreenBlock, cells: [6, 7, 8]);
            second();
            // Blocks 12 and 13 have now had both hits. Float comes after second, so the bottles
            // have their open picture before they float.
            Float(12, 13);
        });
        At(5.85f, Replay);
    }
}
