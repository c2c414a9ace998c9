using static Lumeno.Game.Board.BlockData;

namespace Lumeno.Game.Shell;

// Blocks move by themselves; the turn asks these tests whether they are done. They wait only for what can still happen.
public sealed partial class GameManager
{
    /// <summary>Falls land with a frame's rest and a bounce; without this they move like swaps.</summary>
    public bool mbAccelMove { get; set; } = true;

    public int miBlockAccel { get; set; } = Constant.BlockAccel;

    public int miBlockSpeed { get; set; } = Constant.BlockSpeed;

    public int miBlockSwapSpeed { get; set; } = Constant.BlockSwapSpeed;

    public int miBlockMoveSpeed { get; set; } = Constant.BlockMoveSpeed;

    /// <summary>The moves of the current swap that are still in flight.</summary>
    public int miDragMove { get; set; }

    /// <summary>
    /// The blocks that slid into a forming special block and are not yet removed. Nothing falls meanwhile.
    /// </summary>
    public int mTombBlockCnt { get; set; }

    /// <summary>Whether the board has settled: no effect runs, every block rests awake and no refill is due.</summary>
    public bool CheckBlockStateWait()
    {
        if (IsEffectRunning)
            return false;
        foreach (var cell in CurrentMap.Cells)
        {
            if (cell.Block is { } block ? !block.IsResting : IsPossibleBlockInCell(cell) && AwaitsRefill(cell))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether blocks are moving along the flow or are about to, so that it is too early to look for runs.
    /// </summary>
    public bool CheckBlockSideWait()
    {
        if (IsEffectRunning)
            return true;
        var hasGap = false;
        foreach (var cell in CurrentMap.Cells)
        {
            if (!cell.IsOpen)
                continue;

            var isInFlow = cell.miPrevIdx >= 0 || cell.miNextIdx >= 0;
            if (cell.bDeathWait || (isInFlow && cell.Block is { IsResting: false }))
                return true;
            if (CheckBlockInCell(cell))
                continue;

            // Runs may be matched while a refill is on its way, but not to a gap that has a block diagonally upstream,
            // nor to a direction tile, which the settle test passes over.
            if ((CheckEmptyCell(cell.miIdx) || !IsPossibleBlockInCell(cell)) && AwaitsRefill(cell))
                return true;
            hasGap = true;
        }

        return hasGap && CurrentMap.Blocks.Exists(static block => block.HasSomewhereToGo());
    }

    /// <summary>Marks every empty cell as one that asks for a refill.</summary>
    public void SettingEmptyCell()
    {
        foreach (var cell in CurrentMap.Cells)
            cell.isEmptyCell |= cell is { Block: null, IsOpen: true };
    }

    /// <summary>Wakes the blocks that stand still, or puts them to sleep.</summary>
    public void SetAllBlockState(BlockState state)
    {
        foreach (var block in mBlockDataList)
        {
            if (block.mState is not (BlockState.Wait or BlockState.CheckMove))
                continue;
            block.mState = state;
            if (state == BlockState.Wait)
                block.ForgetSlides();
        }
    }

    private bool AwaitsRefill(CellData cell) => cell.IsOpen && !CheckPrevStoneBlock(cell.miIdx);

    /// <summary>
    /// A mark only turns into a refill when a block falls through it; this orders the ones that no block does.
    /// </summary>
    private void OrderMissingRefills()
    {
        if (IsEffectRunning)
            return;
        foreach (var cell in CurrentMap.Cells)
        {
            if (cell.miPrevIdx != CellData.SpawnHead)
                continue;
            for (var missing = cell.UnclaimedVacancies(countsTheDead: false); missing > 0; missing--)
                mFieldUI.CreateNewBlockData(cell.miIdx);
        }
    }
}
