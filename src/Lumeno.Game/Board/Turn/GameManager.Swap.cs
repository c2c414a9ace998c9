/*
 * Carries a swap from the drag to its outcome. BlockData_Swap checks the move, records both cells
 * and the combination, and sends the two blocks off. StepDragWait then polls miDragMove until it
 * is 0 and either sets off the combination or looks for matches. When nothing matched, SwapBack
 * runs the same swap again and StepDragBackWait returns to InputWait.
 */
using static Lumeno.Game.Board.BlockData;

namespace Lumeno.Game.Shell;

// The swap that starts a turn.
public sealed partial class GameManager
{
    private const int NoSwap = -1;

    /// <summary>
    /// Where the swap began and which way it went. After a drag from cell 12 to cell 13 the partner
    /// stands in 12, so swapping 12 in the same direction again puts both blocks back.
    /// </summary>
    private int miGoBackIdx;
    private Direction mGoBackDir;

    /// <summary>The dragged block's new cell while a swap is in flight; otherwise -1.</summary>
    public int miMovedIdx1 { get; private set; } = NoSwap;

    /// <summary>Its partner's new cell.</summary>
    public int miMovedIdx2 { get; private set; } = NoSwap;

    /// <summary>The combination that the swap in flight will set off.</summary>
    public SPangType mSPang { get; private set; }

    /// <summary>Starts a block and its neighbour on their way to each other's cell, if the board allows it.</summary>
    public bool BlockData_Swap(BlockData block, Direction dir)
    {
        var from = block.miCellIdx;
        if (IsEffectRunning || !block.IsStanding || !IsPossibleSwap(from, dir, out var to))
            return false;
        SoundManager.Play(eSoundType.Move_Block);
        if (GetBlockData(to) is not { IsStanding: true } partner)
            return false;

        (miGoBackIdx, mGoBackDir) = (from, dir);
        mSPang = Combinations.Of(block, partner);
        block.miMoveIdx = miMovedIdx1 = to;
        partner.miMoveIdx = miMovedIdx2 = from;
        block.Move(isDrag: true);
        partner.Move(isDrag: true);
        return true;
    }

    /// <summary>
    /// Sets off the swapped pair's combination. The dragged block carries it, unless the other is the colour bomb.
    /// </summary>
    public void SetSBlockPangData()
    {
        // The blocks have arrived by now, so the dragged one is looked up in its new cell.
        var (combination, dragged, partner) = (mSPang, GetBlockData(miMovedIdx1), GetBlockData(miMovedIdx2));
        mSPang = SPangType.None;
        if (dragged is null || partner is null)
            return;
        // Both calls come before the switch rewrites mSType and mType, so they see the pair as it
        // was swapped.
        dragged.CheckMission();
        partner.CheckMission();

        var (colorBomb, other) = dragged.mSType == SBlockType.ColorBomb ? (dragged, partner) : (partner, dragged);
        switch (combination)
        {
            case SPangType.LineX2:
                partner.mSType = SBlockType.None;
                dragged.LineLinePang();
                break;
            case SPangType.LineBomb:
                dragged.mSType = dragged.mSType.IsLine() ? dragged.mSType : partner.mSType;
                // Made plain, the partner has no blast of its own to add when the sweeps hit it.
                partner.mSType = SBlockType.None;
                // Hides the dragged block at once; LineBombPang redraws it later if it is still
                // alive.
                dragged.mImgBase.Name = "";
                dragged.mImgFrameSprite.Node.SetActive(false);
                dragged.LineBombPang();
                break;
            case SPangType.BombX2:
                dragged.mSType = partner.mSType = SBlockType.None;
                dragged.BombBombPang();
                break;
            case SPangType.ColorBombX2:
                dragged.mSType = partner.mSType = SBlockType.None;
                dragged.ColorBombColorBombPang();
                break;
            case SPangType.LineColorBomb:
                other.mSType = SBlockType.None;
                colorBomb.mType = other.mType;
                // HLine is passed for a vertical partner too.
                colorBomb.ColorBombPang(SBlockType.HLine);
                break;
            case SPangType.BombColorBomb or SPangType.ColorBomb:
                colorBomb.mType = other.mType;
                // Here the partner keeps its mSType, which tells the two cases apart: Bomb for
                // BombColorBomb, None for ColorBomb.
                colorBomb.ColorBombPang(other.mSType);
                break;
        }
    }

    private void StepDragWait()
    {
        mbInfectionCheck = false;
        if (miDragMove != 0)
            return;

        // Set first as the default, because SwapBack may replace it with DragBackWait.
        mGameState = GameState.BlockWait;
        if (mSPang != SPangType.None)
        {
            SetSBlockPangData();
        }
        else
        {
            CheckMatch();
            if (CheckBlockStateWait())
                SwapBack();
        }

        // Cleared last, since SetSBlockPangData reads them. This also wipes the values that a swap
        // back has just written.
        miMovedIdx1 = miMovedIdx2 = NoSwap;
    }

    private void SwapBack()
    {
        // If the partner is gone or the swap is refused, the state stays BlockWait and the turn
        // runs on from there.
        if (GetBlockData(miGoBackIdx) is not { } partner || !BlockData_Swap(partner, mGoBackDir))
            return;
        mbInfectionCheck = true;
        // One for each of the two blocks now moving; StepDragBackWait goes on at 0.
        miDragMove = 2;
        mGameState = GameState.DragBackWait;
        SoundManager.Play(eSoundType.Replace_Block);
    }

    /// <summary>
    /// Goes straight to InputWait without UpdateMission_Progress, so a swap that matched nothing
    /// costs no move.
    /// </summary>
    private void StepDragBackWait()
    {
        if (miDragMove != 0)
            return;
        OrderMissingRefills();
        if (!CheckBlockStateWait())
            return;
        mGameState = GameState.InputWait;
        SetAllBlockState(BlockState.Wait);
        HintClear(false);
    }
}
