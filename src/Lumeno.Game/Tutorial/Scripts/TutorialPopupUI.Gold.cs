/*
 * Plays two collecting demonstrations: stage 51 empties a chest of six bars in two matches, and
 * stage 86 draws coins from three bags that shut and can open again. Bars and coins are picked by
 * index, through TakeGoldBars and OpenBags. The indices and cells passed to them are worked out by
 * hand from which matched cells adjoin the chest or a bag.
 */
using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Tutorial;

// Each matched cell beside the chest takes a gold bar from it, and each one beside a bag a coin.
public sealed partial class TutorialPopupUI
{
    private void Setting_Stage51()
    {
        Lay(finger: 23, """
            . . . B .
            . . . P .
            . . . P .
            ---------
            P B R B G
            B . . G R
            P . . G R
            G P P Y P
            G B G G Y
            """);
        mBigCellBG.SetActive(true);
        mListCell[ChestCell].goldBar.SetActive(true);
    }

    private void Progress_Stage51()
    {
        At(0.50f, () => Swap(dragged: 23, with: 18));
        At(1.00f, () =>
        {
            Clear(8, 13, 23);
            Burst(GreenBlock, cells: [8, 13, 18]);
            // The chest stands in the gap at cells 6, 7, 11 and 12. Matched cells 8 and 13 adjoin
            // it, but 18 meets it only at a corner, so two bars go.
            TakeGoldBars(0, 1);
        });
        At(3.00f, () => Fall(0.5f, (New(13), 3), (New(18), 8), (New(23), 13), (3, 18)));
        // Block 3 has fallen to cell 18, the corner where purple block 19 joins cells 8 and 13 to
        // cells 16 and 17.
        At(3.65f, () => Swap(dragged: 19, with: 3));
        At(4.15f, () =>
        {
            Clear(New(18), New(23), 16, 17, 19);
            Burst(PurpleBlock, cells: [8, 13, 16, 17, 18]);
            // Four of the five matched cells adjoin the chest, all but 18, so the last four bars
            // go and the chest's backing can be hidden.
            TakeGoldBars(2, 3, 4, 5);
            mBigCellBG.SetActive(false);
            m_listHideEffect.Add(EffectManager.Instance.AddPangEffect(
                EffectType.GoldBox_particle, mBigCellBG.Position, _parentScale: 0, _childScale: 0.2f));
        });
        At(6.65f, Replay);
    }

    private void TakeGoldBars(params ReadOnlySpan<int> bars)
    {
        foreach (var bar in bars)
            GoldBarMove(bar);
    }

    private void Setting_Stage86() => Lay(finger: 9, """
        . . . B .
        . . . B .
        . . . G .
        ---------
        P B P Y G
        R R # R P
        P G # P B
        G R # P R
        B G Y R G
        """, ('#', "Bag_Close"));

    private void Progress_Stage86()
    {
        At(0.50f, () => Swap(dragged: 9, with: 8));
        At(1.00f, () =>
        {
            Clear(9, 13, 18);
            Burst(PurpleBlock, cells: [8, 13, 18]);
            OpenBags(7, 12, 17);
        });
        At(1.05f, () => Fall(0.6f, (New(13), 3), (New(18), 8), (New(23), 13), (3, 18)));
        At(1.70f, () => Become("Bag_Close", blocks: [7, 12, 17]));
        At(2.55f, () => Swap(dragged: 15, with: 16));
        At(3.05f, () =>
        {
            Clear(11, 15, 21);
            Burst(GreenBlock, cells: [11, 16, 21]);
            // Matched cells 11 and 16 adjoin bags 12 and 17; bag 7 has no matched neighbour and
            // stays shut.
            OpenBags(12, 17);
        });
        At(3.75f, () => Become("Bag_Close", blocks: [12, 17]));
        At(4.55f, Replay);
    }

    // The bags stand in the rows from 1 on, and each has a coin of its own.
    private void OpenBags(params ReadOnlySpan<int> cells)
    {
        Become("Bag_Open", cells);
        // With five cells to a row, cell 7 gives 7 / 5 - 1 = 0, cell 12 gives 1 and cell 17 gives
        // 2. Row 0 would give -1, and row 4 would pass the three coins that DemoBoard builds.
        foreach (var cell in cells)
            BagCoinMove(coinIndex: (cell / Side) - 1, cell);
    }
}
