/*
 * Displaces a block's node around a remembered resting position and puts it back afterwards.
 * EnableHint and StartShakeBlockObj record that position and raise a flag, StepHint and
 * CheckShuffleShake move the node while their flag is up, and DisableHint and StopShakeBlock
 * restore it. Each offset is added to the stored position, not to the current one, so the steps do
 * not add up to a drift.
 */
namespace Lumeno.Game.Board;

// The two ways in which a waiting block stirs: the wobble of a hint and the jitter before a shuffle.
public sealed partial class BlockData
{
    private const float JitterRadius = 2;

    private Vector2 mHintOriginPos;
    private Wobble mHintTween;
    private Vector2 mOriginalPos;
    private bool mbShake;

    public bool isHintTweening { get; private set; }

    public Direction mHintMoveDir => mHintTween.Side;

    /// <summary>
    /// Columns are compared before rows: from (2, 5) to (3, 2) gives Right, not Up. The block must
    /// stand in a cell.
    /// </summary>
    public Direction DirectionTo(CellData other) =>
        GameManager.CheckHintBlockMoveDir(Cell!.miX, Cell.miY, other.miX, other.miY);

    /// <summary>Starts to wobble in a direction or, without one, towards the cell that the hinted move fills.</summary>
    public void EnableHint(Direction dir)
    {
        // Taken from the cell, not from the node, so that a block already off its place does not
        // record a displaced origin.
        mHintOriginPos = Cell!.Node.LocalPosition;
        // FindPartners has set iHintMoveIndex by the time HintRun passes None. A partner in row 1
        // above a target in row 3 of its column swings Down.
        mHintTween = (dir == Direction.None ? DirectionTo(Cell.Map[Game.iHintMoveIndex]) : dir) switch
        {
            Direction.Left => HintMoveLeft(),
            Direction.Right => HintMoveRight(),
            Direction.Up => HintMoveUp(),
            Direction.Down => HintMoveDown(),
            _ => default,
        };
        isHintTweening = true;
    }

    public void DisableHint()
    {
        // HintClear calls this on blocks that never wobbled too; without the test they would jump
        // to a stale origin.
        if (isHintTweening)
            Node.LocalPosition = mHintOriginPos;
        isHintTweening = false;
    }

    public void StartShakeBlockObj() => (mOriginalPos, mbShake) = (Node.LocalPosition, true);

    /// <summary>
    /// Restores without testing the flag, so StartShakeBlockObj must have run first.
    /// </summary>
    public void StopShakeBlock() => (Node.LocalPosition, mbShake) = (mOriginalPos, false);

    private static Wobble HintMoveLeft() => new(Direction.Left);

    private static Wobble HintMoveRight() => new(Direction.Right);

    private static Wobble HintMoveUp() => new(Direction.Up);

    private static Wobble HintMoveDown() => new(Direction.Down);

    private void StepHint()
    {
        if (isHintTweening)
            Node.LocalPosition = mHintOriginPos + mHintTween.Advance(Time.Delta);
    }

    private void CheckShuffleShake()
    {
        if (mbShake)
            Node.LocalPosition = mOriginalPos + (World.Looks.InsideUnitCircle() * JitterRadius);
    }
}
