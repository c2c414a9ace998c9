namespace Lumeno.Game.Board;

// The birth of a special block: the rest of its run slides into it, it converts, and after a moment it may move again.
public sealed partial class BlockData
{
    private const int FormingScore = 40;
    private const float HoldSeconds = 0.3f;

    private readonly List<BlockData> mTombChildList = [];
    private SBlockType mWaitSBlockType;
    private Vector2 mTomb;
    private bool isCountedAsSliding;

    /// <summary>The block is becoming a special block. It neither moves nor, if it dies, is removed meanwhile.</summary>
    public bool mbWaitChange { get; private set; }

    /// <summary>The block slides into a forming special block, or is one.</summary>
    public bool isTombBlock { get; set; }

    /// <summary>The matching pass in which the block cannot die, or -1.</summary>
    public int miProtectCount { get; set; } = -1;

    public void ChangeBlockSType(SBlockType iSType) => (mbWaitChange, mWaitSBlockType) = (true, iSType);

    /// <summary>Draws another block of the run into this one.</summary>
    public void Absorb(BlockData other)
    {
        isTombBlock = true;
        other.GoTomb(Cell!.Node.LocalPosition);
        other.isTombBlock = other.isCountedAsSliding = true;
        Game.mTombBlockCnt++;
        mTombChildList.Add(other);
    }

    /// <summary>
    /// Breaks out of any prison and slides to a local position to die there. A special block fires instead.
    /// </summary>
    private void GoTomb(Vector2 vTarget)
    {
        if (GameManager.IsBindCell(Cell!))
            Cell!.BreakPrison();
        if (mSType.IsLineOrBomb())
        {
            Death(bEffect: true, bSplash: true);
            return;
        }

        DisableHint();
        mTomb = vTarget;
        mState = BlockState.GoTomb;
        StartRoutine(Co_TombMove());
    }

    private IEnumerator<Wait> Co_TombMove()
    {
        while (!StepTowards(mTomb, Game.miBlockMoveSpeed))
            yield return Wait.Frame;
        Death(bEffect: false, bSplash: true);
    }

    private void WaitChangeBlockSType()
    {
        var hasConverted = mWaitSBlockType == SBlockType.None;
        if (hasConverted || mTombChildList.Exists(static child => child.mState == BlockState.GoTomb))
            return;
        mTombChildList.Clear();
        (mSType, mWaitSBlockType) = (mWaitSBlockType, SBlockType.None);
        if (mSType == SBlockType.ColorBomb)
            mType = BlockType.Bomb01;
        UpdateData();

        var cue = mSType == SBlockType.ColorBomb ? eSoundType.Matching_ColorBomb : eSoundType.Matching_Bomb;
        SoundManager.Play(cue, Time.Scale);
        Game.mFieldUI.PlayCharacterAni("gun1", false, 1);
        Game.UpdateMission_Score(FormingScore);
        GameManager.FlinchBlockScaleSBlock(Node);
        EffectManager.Instance.AddPangEffect(mSType, Node.Position, EffectScale);

        if (GameManager.IsBindCell(Cell!))
            Cell!.BreakPrison();
        else
            Cell!.BackDeath();
        Game.Stage.After(HoldSeconds, FinishForming);
    }

    private void FinishForming()
    {
        mbWaitChange = isTombBlock = false;

        // If the block was a bomb before, its blast has swollen it and wiped its picture.
        if (IsAlive)
            ResetLooks();
    }

    private void ResetForming()
    {
        mbWaitChange = isTombBlock = false;
        mWaitSBlockType = SBlockType.None;
        miProtectCount = -1;
        mTombChildList.Clear();
    }
}
