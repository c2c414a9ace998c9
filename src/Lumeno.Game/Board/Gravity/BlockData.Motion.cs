namespace Lumeno.Game.Board;

// The moves themselves. Each is one straight line, also where the chain turns.
public sealed partial class BlockData
{
    // The bounce is in the picture only, so a block that has landed stands exactly on its cell.
    private static readonly Clip Bounce =
        new("Bounce", 0.06f, new Track("", Channel.Y, Curve.Through(0, 3.6f, 0).Eased(Ease.OutSine)));

    private static readonly string[] NameByCell =
        [.. Enumerable.Range(0, SubMap.CellCount).Select(i => $"Block_{i % Constant.CELL_X}x{i / Constant.CELL_X}")];

    /// <summary>The local position that the block is heading for.</summary>
    private Vector2 mTarget;
    private bool bounceCheck;
    private Motion bounce = null!;

    /// <summary>Puts the block on its cell at once.</summary>
    public void StandOnCell()
    {
        Node.LocalPosition = Cell!.Node.LocalPosition;
        Node.Name = NameByCell[miCellIdx];
    }

    /// <summary>
    /// Sets out for <see cref="miMoveIdx"/>. The block owns that place, and has freed its own, from now on.
    /// </summary>
    public void Move(bool isDrag)
    {
        if (Game.IsEffectRunning || miMoveIdx == NoMove)
            return;
        var entersBoard = QueuedAt is not null && miMoveIdx >= 0;
        DisableHint();
        mState = BlockState.Move;
        miCellIdx = miMoveIdx;
        mTarget = QueuedAt?.QueuePosition(miCellIdx) ?? Cell!.Node.LocalPosition;
        UpdateData();
        var isFall = !isDrag && Game.miDragMove == 0 && Game.mbAccelMove;
        StartRoutine(isFall ? Co_AccelMove(entersBoard) : Co_Move(isDrag));
    }

    /// <summary>Takes a cell at once and travels there outside the flow: in a shuffle, or on a conveyor.</summary>
    public void Relocate(CellData destination, float seconds, Ease ease)
    {
        DisableHint();
        miCellIdx = destination.miIdx;
        Tween.MoveLocal(Node, destination.Node.LocalPosition, seconds).Eased(ease).Essential().Then(StandOnCell);
    }

    /// <summary>The fall: a constant speed, and one frame of rest on the target.</summary>
    /// <param name="fadesIn">The block comes from beyond the frame, and appears over its first cell's length.</param>
    private IEnumerator<Wait> Co_AccelMove(bool fadesIn)
    {
        var start = Node.LocalPosition;
        var distance = Vector2.Distance(start, mTarget);
        for (var travelled = 0f; travelled < distance;)
        {
            travelled += Game.miBlockAccel * Time.Delta;
            Node.LocalPosition = start.MovedTowards(mTarget, travelled);
            if (fadesIn)
                Node.Alpha = Math.Min(1, travelled / Constant.CELL_HEIGHT);
            yield return Wait.Frame;
        }

        Node.Alpha = 1;
        bounceCheck = true;
        MoveFinish(endsSwapMove: false);
    }

    private IEnumerator<Wait> Co_Move(bool isSwapMove)
    {
        while (!StepTowards(mTarget, Game.miDragMove != 0 ? Game.miBlockSwapSpeed : Game.miBlockSpeed))
            yield return Wait.Frame;
        MoveFinish(isSwapMove);
    }

    /// <summary>Covers one frame's distance, and tells whether the block has arrived.</summary>
    private bool StepTowards(Vector2 target, float speed)
    {
        Node.LocalPosition = Node.LocalPosition.MovedTowards(target, speed * Time.Delta);
        return Vector2.Distance(Node.LocalPosition, target) < 1;
    }

    private void MoveFinish(bool endsSwapMove)
    {
        miMoveIdx = NoMove;
        mState = BlockState.CheckMove;
        Node.LocalPosition = mTarget;
        Node.Name = Cell is null ? $"_Block_{miNextIdxInNew}_{miCellIdx}" : NameByCell[miCellIdx];
        if (endsSwapMove && Game.miDragMove > 0 && --Game.miDragMove == 0)
            Game.SetAllBlockState(BlockState.CheckMove);
    }

    /// <summary>A block bounces when it lands on another.</summary>
    private void MoveFinishBounce()
    {
        if (Cell is not null && !GameManager.CheckBlockInCell(Cell.Downstream))
            return;
        bounce.Enabled = true;
        bounce.Restart();
        Tween.After(Node, Bounce.Seconds, static () => SoundManager.Play(eSoundType.Stop_Block));
    }
}
