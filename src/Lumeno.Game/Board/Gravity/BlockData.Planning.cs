namespace Lumeno.Game.Board;

// Where a resting block goes next: down its chain, or else diagonally into a cell that gravity cannot fill.
public sealed partial class BlockData
{
    public const int NoMove = -999;

    /// <summary>
    /// One bit for each cell slid into since the board last rested. Opposed flows could pass a block round for ever.
    /// </summary>
    private UInt128 slidInto;

    /// <summary>The outcome of one step of the search for a diagonal slide.</summary>
    public enum SideCheckState
    {
        /// <summary>A target, from which the search goes on.</summary>
        FindNext,

        /// <summary>No target.</summary>
        FindEnd,

        /// <summary>A target from which the block will fall.</summary>
        StopNext,
    }

    /// <summary>The cell or queue slot that the block is about to move to, or <see cref="NoMove"/>.</summary>
    public int miMoveIdx { get; set; } = NoMove;

    /// <summary>Awake, with nothing under way.</summary>
    public bool IsResting => mState == BlockState.CheckMove && !mbWaitChange;

    /// <summary>Whether the block, on the board, would fall or slide if it looked now.</summary>
    public bool HasSomewhereToGo() =>
        Cell is { HoldsItsBlock: false } cell
        && (GameManager.isActiveCell(cell.Downstream) || FindSlide(cell) != NoMove);

    public void ForgetSlides() => slidInto = 0;

    /// <summary>
    /// Plans a fall to the furthest of the free cells that follow one another, or one slot on in a queue.
    /// </summary>
    public void CheckMove(int idx)
    {
        if (Game.miDragMove > 0 || Game.IsEffectRunning)
            return;
        if (idx < -1)
        {
            if (Game.GetBlockData2(idx + 1, miNextIdxInNew) is null)
                miMoveIdx = idx + 1;
            return;
        }

        if (Cell is { HoldsItsBlock: true })
            return;
        for (var next = QueuedAt ?? Cell?.Downstream; GameManager.isActiveCell(next); next = next.Downstream)
        {
            if (next.isEmptyCell && next != QueuedAt)
                OrderRefill(next);
            miMoveIdx = next.miIdx;
        }
    }

    /// <summary>Plans a diagonal slide, to the left if it can.</summary>
    public bool CheckSideMove()
    {
        if (Game.IsEffectRunning || mbWaitChange || Cell is not { } cell)
            return false;
        miMoveIdx = FindSlide(cell);
        if (miMoveIdx == NoMove)
            return false;
        slidInto |= UInt128.One << miMoveIdx;
        cell.Map[miMoveIdx].isEmptyCell = false;
        return true;
    }

    /// <summary>One diagonal step from cell <paramref name="idx"/>, which becomes the target if there is one.</summary>
    public SideCheckState GetSideMoveIndex(ref int idx, bool isleft)
    {
        var from = Game.CurrentMap[idx];
        var target = from.Beside(from.ForwardDiagonal(isleft));
        if (!GameManager.isActiveCell(target) || target == from || !from.IsOpen || !OnlyASlideFills(target))
            return SideCheckState.FindEnd;

        idx = target.miIdx;
        var fallsOn = target.Downstream is { Block: null } below && !below.mFType.Locks() && (isleft || below.IsOpen);
        return fallsOn ? SideCheckState.StopNext : SideCheckState.FindNext;
    }

    private void LookForMove()
    {
        var cell = Cell;
        if (Game.mTombBlockCnt > 0 || mbWaitChange || cell is { bDeathWait: true })
            return;
        if (cell is { mbArtifactEnd: true, IsOpen: true } && mType.IsArtifact() && Game.miDragMove == 0)
        {
            cell.SetGoalSpotSprite(true);
            Death(bEffect: true, bSplash: true);
            return;
        }

        CheckMove(miCellIdx);
        if (miMoveIdx != NoMove)
        {
            Move(isDrag: false);
        }
        else if (CheckSideMove())
        {
            Move(isDrag: false);
            OrderRefill(cell!);
        }
        else if (bounceCheck)
        {
            bounceCheck = false;
            MoveFinishBounce();
        }
    }

    private int FindSlide(CellData from)
    {
        // A block with room ahead of it is about to fall.
        if (from.Downstream is { Block: null, IsOpen: true })
            return NoMove;
        var target = SearchDiagonal(from.miIdx, toTheLeft: true);
        return target != NoMove ? target : SearchDiagonal(from.miIdx, toTheLeft: false);
    }

    private int SearchDiagonal(int index, bool toTheLeft)
    {
        // No straight diagonal is longer than the board; one that turns with the flow might never end.
        var target = NoMove;
        for (var steps = 0; steps < Constant.CELL_X; steps++)
        {
            var step = GetSideMoveIndex(ref index, toTheLeft);
            if (step != SideCheckState.FindEnd)
                target = index;
            if (step != SideCheckState.FindNext)
                break;
        }

        return target;
    }

    private bool OnlyASlideFills(CellData cell) =>
        (slidInto & (UInt128.One << cell.miIdx)) == 0
        && Game.CheckPrevStoneBlock(cell.miIdx)
        && Game.CheckEmptyCell(cell.miIdx)
        && !Game.CheckPrevBlock(cell.miIdx);

    private void OrderRefill(CellData cell)
    {
        cell.isEmptyCell = false;
        if (!Game.CheckPrevStoneBlock(cell.miIdx))
            Game.mFieldUI.CreateNewBlockData(cell.miIdx);
    }
}
