namespace Lumeno.Game.Shell;

// The pools of blast sprites. Each getter gives a free sprite, or nothing when all are in use.
public sealed partial class GameManager
{
    private readonly RingBuffer<PangBlock> mPangBlockDataRingBuffer = new();
    private readonly RingBuffer<PangBlock> mPangBlock2DataRingBuffer = new();
    private readonly RingBuffer<PangBlock> mPangBombDataRingBuffer = new();
    private readonly RingBuffer<PangBlock> mPangBomb2DataRingBuffer = new();

    /// <summary>How long a bomb's blast sprite lingers and holds the board; 0 is one frame.</summary>
    public float mfSpeed_BombPang { get; set; }

    /// <summary>For a line bomb.</summary>
    public PangBlock? GetPangBlockDataRingBuffer() =>
        FreeSpriteOf(mPangBlockDataRingBuffer, mEffectPoolList.oPangBlockPrefab);

    /// <summary>For a line bomb combined with a bomb.</summary>
    public PangBlock? GetPangBlock2DataRingBuffer() =>
        FreeSpriteOf(mPangBlock2DataRingBuffer, mEffectPoolList.oPangBlock2Prefab);

    /// <summary>For a bomb.</summary>
    public PangBlock? GetPangBombDataRingBuffer() =>
        FreeSpriteOf(mPangBombDataRingBuffer, mEffectPoolList.oPangBombPrefab);

    /// <summary>For two bombs.</summary>
    public PangBlock? GetPangBomb2DataRingBuffer() =>
        FreeSpriteOf(mPangBomb2DataRingBuffer, mEffectPoolList.oPangBomb2Prefab);

    private PangBlock? FreeSpriteOf(RingBuffer<PangBlock> pool, Func<Node> template) =>
        pool.GetFree(static sprite => sprite.mState == PangBlock.PBlockState.None)
        ?? (Settings.BuildsEffectsOnDemand ? AddTo(pool, template, mPoolPangBlockList) : null);
}
