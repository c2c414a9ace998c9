namespace Lumeno.Game.Board;

/// <summary>
/// One pooled piece: a gem, a special block or an obstacle. It moves and dies by itself, frame by frame.
/// </summary>
public sealed partial class BlockData : Component
{
    public const string Tag = "Block";

    /// <summary>A plain colour, <see cref="BlockType.Bomb01"/> or an obstacle; never a colour's variant.</summary>
    public BlockType mType { get; set; }

    public SBlockType mSType { get; set; }

    public BlockState mState { get; set; }

    /// <summary>The sub-map that the block belongs to.</summary>
    public int miNo { get; private set; }

    /// <summary>The block's cell, or below zero its slot in a queue. Setting it hands the cell over at once.</summary>
    public int miCellIdx
    {
        get;
        set
        {
            LeavePlace(leavesQueue: value >= 0);
            field = value;
            Cell = Game.GetCellData(miNo, value);
            Cell?.Block = this;
        }
    }

    /// <summary>Nothing while the block is queued or pooled.</summary>
    public CellData? Cell { get; private set; }

    /// <summary>The spawn head that a refill enters by.</summary>
    public int miNextIdxInNew { get; private set; }

    /// <summary>A running colour bomb has claimed the block, and other blasts spare it.</summary>
    public bool bColorBombTarget { get; set; }

    /// <summary>The moves that may end before a lit marble goes dark.</summary>
    public int iMarbleCheck { get; set; }

    /// <summary>The block is in the pool.</summary>
    public bool mbDeath => mState == BlockState.None;

    public bool IsAlive => mState is not (BlockState.None or BlockState.Death);

    /// <summary>Standing in its place, asleep or not, with nothing under way.</summary>
    public bool IsStanding => mState is BlockState.Wait or BlockState.CheckMove && !mbWaitChange;

    private GameManager Game { get; set; } = null!;

    /// <summary>The spawn head in whose queue the block waits.</summary>
    private CellData? QueuedAt { get; set; }

    /// <summary>Gives a pooled block its place and the kind that a block code names.</summary>
    public void SetData(int iNo, int iCellIdx, BlockType type)
    {
        SetSkillType(type == BlockType.Random ? Game.GetRandomType_First(iNo, iCellIdx) : type);
        SetData_Link(iNo, iCellIdx, mType, mSType);
    }

    public void SetData_Link(int iNo, int iCellIdx, BlockType type, SBlockType stype)
    {
        (miNo, mType, mSType) = (iNo, type, stype);
        miCellIdx = iCellIdx;
        InitData();
    }

    /// <summary>Splits a block code into the type and the special kind.</summary>
    public void SetSkillType(BlockType type)
    {
        mSType = type.Variant();
        mType = type switch
        {
            < BlockType.Bomb01 => GameManager.GetNormalBlockType(type),
            BlockType.ColorBomb => BlockType.Bomb01,
            _ => type,
        };
    }

    /// <summary>Forgets everything of the block's last life.</summary>
    public void InitData()
    {
        mState = mType == BlockType.Empty ? BlockState.Death : BlockState.Wait;
        miMoveIdx = NoMove;
        mfDeathElapseTime = 0;
        iMarbleCheck = mType == BlockType.Marble_On ? 1 : 0;
        bColorBombTarget = mbCheckMissionDone = bounceCheck = mbShake = isHintTweening = false;
        ForgetSlides();
        ResetForming();
        ResetLooks();
    }

    /// <summary>Joins the end of a spawn head's queue, ready to fall.</summary>
    public void Enqueue(CellData head)
    {
        QueuedAt = head;
        head.Queue.Add(this);
        miNextIdxInNew = head.miIdx;
        mState = BlockState.CheckMove;
    }

    /// <summary>
    /// Returns the block to the pool, and with <paramref name="bRemove"/> takes it off its sub-map's list.
    /// </summary>
    public void Delete(bool bRemove)
    {
        if (isCountedAsSliding)
            Game.mTombBlockCnt--;
        isCountedAsSliding = false;
        mState = BlockState.None;
        LeavePlace(leavesQueue: true);
        Tween.Cancel(Node);
        Node.SetActive(false);
        Node.SetParent(Game.mPoolBlockList);
        if (bRemove)
            Game.RemoveBlockData(this);
    }

    protected override void FrameStep()
    {
        if (mbWaitChange)
            WaitChangeBlockSType();
        StepHint();
        CheckShuffleShake();

        if (mState == BlockState.CheckMove)
            LookForMove();
        else if (mState == BlockState.Death)
            WaitForRemoval();
    }

    private void LeavePlace(bool leavesQueue)
    {
        // In a swap or a shuffle, another block may have taken the cell over already.
        if (Cell?.Block == this)
            Cell.Block = null;
        Cell = null;
        if (!leavesQueue)
            return;
        QueuedAt?.Queue.Remove(this);
        QueuedAt = null;
    }
}
