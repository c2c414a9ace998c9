namespace Lumeno.Game.Shell;

// Filling the pools of blocks and blast sprites, and calling everything back when a stage ends.
public sealed partial class GameManager
{
    private const int PooledPerFrame = 10;

    /// <summary>The root of everything pooled, kept from the title scene on, and its holders.</summary>
    public Node mPoolList { get; private set; } = null!;

    public Node mPoolBlockList { get; private set; } = null!;

    public Node mPoolPangBlockList { get; private set; } = null!;

    public Node mPoolEffectList { get; private set; } = null!;

    public Node mPoolMissionBlockList { get; private set; } = null!;

    public Node mPoolColorBombBeam { get; private set; } = null!;

    public EffectPoolList mEffectPoolList { get; private set; } = null!;

    public bool mbPreLoadBlockComplete { get; private set; }

    /// <summary>The first frame of each entry of <see cref="EffectPoolList.oPangFrameArray"/>.</summary>
    public Sprite[] mSpriteBlockArray { get; private set; } = [];

    public UI2DSpriteAnimation[] mSpriteBlockAnimationArray { get; private set; } = [];

    /// <summary>Ends all that the effects of a stage have on show. Their timing ends with <see cref="Stage"/>.</summary>
    public void EndStageEffects()
    {
        EffectManager.Instance.OffAllEffect();
        EffectManager.ShowOverTutorial(false);
        StopShake();
        foreach (var sprite in mPoolPangBlockList.Children)
            sprite.Get<PangBlock>().LineBombFinish();
        if (mFieldUI is not { IsDestroyed: false } field)
            return;
        field.MagicCarpet_H?.PutAway();
        field.MagicCarpet_V?.PutAway();
        field.ColorBomb02_WaitingEffect?.PutAway();
        field.ColorBomb02_AfterEffect?.PutAway();
    }

    private void KeepPools()
    {
        mPoolList = World.Scenes.Find("PoolList");
        mPoolList.KeepAcrossScenes();
        mEffectPoolList = mPoolList.Get<EffectPoolList>();
        mPoolBlockList = mPoolList.Find("Block");
        mPoolPangBlockList = mPoolList.Find("PangBlock");
        mPoolEffectList = mPoolList.Find("Effect");
        mPoolMissionBlockList = mPoolList.Find("MissionBlock");
        mPoolColorBombBeam = mPoolList.Find("ColorBombBeam");
        if (!mbPreLoadBlockComplete)
            StartRoutine(Co_LoadPreBlockObj());
    }

    private IEnumerator<Wait> Co_LoadPreBlockObj()
    {
        // These come first: a stage can do without full pools, but not without its animations.
        var templates = mEffectPoolList;
        mSpriteBlockArray = Array.ConvertAll(templates.oPangFrameArray, entry => entry.Get<Sprite>());
        mSpriteBlockAnimationArray = Array.ConvertAll(templates.oPangFrameArray, entry => entry.Get<UI2DSpriteAnimation>());
        IEnumerable<Wait>[] pools =
        [
            Fill(mBlockDataRingBuffer, Constant.MAX_RING_BLOCKDATA, templates.oBlockPrefab, mPoolBlockList),
            Fill(mPangBlockDataRingBuffer, Constant.MAX_RING_PBLOCKDATA, templates.oPangBlockPrefab, mPoolPangBlockList),
            Fill(mPangBlock2DataRingBuffer, Constant.MAX_RING_PBLOCK2DATA, templates.oPangBlock2Prefab, mPoolPangBlockList),
            Fill(mPangBombDataRingBuffer, Constant.MAX_RING_PBOMBDATA, templates.oPangBombPrefab, mPoolPangBlockList),
            Fill(mPangBomb2DataRingBuffer, Constant.MAX_RING_PBOMB2DATA, templates.oPangBomb2Prefab, mPoolPangBlockList),
        ];

        // Blocks are never left to demand: the size of their ring decides how soon one is used again.
        foreach (var wait in Settings.BuildsEffectsOnDemand ? pools[0] : pools.SelectMany(pool => pool))
            yield return wait;
        yield return Wait.Frame;
        mbPreLoadBlockComplete = true;
    }

    // Up to a size, not by a number: a stage that starts early adds the blocks that it needs itself.
    private IEnumerable<Wait> Fill<T>(RingBuffer<T> pool, int size, Func<Node> template, Node holder)
        where T : Component
    {
        for (var made = 0; pool.GetCount() < size; made++)
        {
            AddTo(pool, template, holder);
            if (made > 0 && made % PooledPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    private T AddTo<T>(RingBuffer<T> pool, Func<Node> template, Node holder)
        where T : Component
    {
        var item = World.Spawn(template().Hidden(), holder).Get<T>();
        pool.Add(item);
        return item;
    }
}
