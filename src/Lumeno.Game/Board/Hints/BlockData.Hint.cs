namespace Lumeno.Game.Board;

// The two ways in which a waiting block stirs: the wobble of a hint and the jitter before a shuffle.
public sealed partial class BlockData
{
    private const float WobbleDistance = 5;
    private const float WobbleLegSeconds = 0.7f;
    private const float JitterRadius = 2;

    private Vector2 mHintOriginPos;
    private float wobbleSeconds;
    private Vector2 mOriginalPos;
    private bool mbShake;

    public bool isHintTweening { get; private set; }

    public Direction mHintMoveDir { get; private set; }

    public Direction DirectionTo(CellData other) =>
        GameManager.CheckHintBlockMoveDir(Cell!.miX, Cell.miY, other.miX, other.miY);

    /// <summary>Starts to wobble in a direction or, without one, towards the cell that the hinted move fills.</summary>
    public void EnableHint(Direction dir)
    {
        mHintOriginPos = Cell!.Node.LocalPosition;
        mHintMoveDir = dir == Direction.None ? DirectionTo(Cell.Map[Game.iHintMoveIndex]) : dir;
        wobbleSeconds = 0;
        isHintTweening = true;
    }

    public void DisableHint()
    {
        if (isHintTweening)
            Node.LocalPosition = mHintOriginPos;
        isHintTweening = false;
    }

    public void StartShakeBlockObj() => (mOriginalPos, mbShake) = (Node.LocalPosition, true);

    public void StopShakeBlock() => (Node.LocalPosition, mbShake) = (mOriginalPos, false);

    // Worked out from the time, not tweened leg by leg, so that an idle board allocates nothing.
    private void Wobble()
    {
        wobbleSeconds = (wobbleSeconds + Time.Delta) % (2 * WobbleLegSeconds);
        var legs = wobbleSeconds / WobbleLegSeconds;
        var reach = legs < 1 ? Ease.OutBack.At(legs) : 1 - Ease.OutBack.At(legs - 1);
        Node.LocalPosition = mHintOriginPos + (mHintMoveDir.OnScreen() * (WobbleDistance * reach));
    }

    private void CheckShuffleShake()
    {
        if (mbShake)
            Node.LocalPosition = mOriginalPos + (World.Looks.InsideUnitCircle() * JitterRadius);
    }
}
