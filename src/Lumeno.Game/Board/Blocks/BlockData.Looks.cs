namespace Lumeno.Game.Board;

// How a block is drawn and how it sounds.
public sealed partial class BlockData
{
    private const float EffectScale = 0.1f;
    private const int ColorBombFrames = 12;
    private const int MarbleOffFrames = 13;
    private const int MarbleOnFrames = 14;

    public Sprite mImgBase { get; private set; } = null!;

    /// <summary>Takes the place of the still picture on blocks that are animated.</summary>
    public Sprite mImgFrameSprite { get; private set; } = null!;

    public UI2DSpriteAnimation mImgFrameSpriteAni { get; private set; } = null!;

    public Node mBombSpark { get; private set; } = null!;

    /// <summary>The frame entry of each colour's horizontal line bomb; the vertical one follows it.</summary>
    private static ReadOnlySpan<int> LineFrames => [8, 4, 10, 2, 0, 6];

    public static Node Template() => Group("Block", Pictures())
        .Tagged(Tag)
        .With(new Collider { Size = new Vector2(Constant.CELL_WIDTH, Constant.CELL_HEIGHT), Depth = BoardDepth.Block })
        .With(new Motion(Bounce) { Loop = false, IsRealTime = false, Enabled = false })
        .With<BlockData>();

    internal static Node[] Pictures() =>
    [
        Picture("BaseImg", "", depth: BoardDepth.Block),
        Picture("SpriteImg", "", Constant.CELL_WIDTH, Constant.CELL_HEIGHT, BoardDepth.Block)
            .With<UI2DSpriteAnimation>().Hidden(),
        Picture("boomSpark", "", depth: BoardDepth.Spark).At(25, 28).Hidden().With(
            new UI2DSpriteAnimation { Frames = World.Current.Host.Resources.Frames("FuseSpark"), FramesPerSecond = 15 }),
    ];

    /// <summary>A kind's entry in the game manager's frame arrays, or -1 when it has no animation.</summary>
    internal static (int Entry, int FramesPerSecond) AnimationOf(BlockType type, SBlockType stype) => (type, stype) switch
    {
        (_, SBlockType.ColorBomb) => (ColorBombFrames, 40),
        (_, SBlockType.HLine) when type.IsColor() => (LineFrames[type.ColorIndex()], 8),
        (_, SBlockType.VLine) when type.IsColor() => (LineFrames[type.ColorIndex()] + 1, 8),
        (BlockType.Marble_On or BlockType.MarbleLv2_On, _) => (MarbleOnFrames, 20),
        (BlockType.Marble_Off or BlockType.MarbleLv2_Off, _) => (MarbleOffFrames, 20),
        _ => (-1, 0),
    };

    /// <summary>
    /// Line bombs and colour bombs are animated, everything else shows its still picture. A marble of level 2 has none,
    /// so its frames stand in.
    /// </summary>
    private bool IsAnimated =>
        mSType is SBlockType.VLine or SBlockType.HLine or SBlockType.ColorBomb
        || mType is BlockType.MarbleLv2_On or BlockType.MarbleLv2_Off;

    /// <summary>
    /// Redraws the block from its type and special kind. A queued block is neither seen nor pressed, since its slot may
    /// lie over the board.
    /// </summary>
    public void UpdateData()
    {
        var isOnBoard = miCellIdx >= 0;
        var isAnimated = isOnBoard && IsAnimated && CheckSpriteAniType(mType, mSType);
        mImgBase.Name = isOnBoard ? GameManager.GetBlockSpriteNameByType(mType, mSType) : "";
        Node.Get<Collider>().Enabled = isOnBoard;
        mImgBase.Node.SetActive(!isAnimated);
        mImgFrameSprite.Node.SetActive(isAnimated);
        mBombSpark.SetActive(isOnBoard && mSType == SBlockType.Bomb);
    }

    /// <summary>Loads the animation of a kind of block, and tells whether it has one.</summary>
    public bool CheckSpriteAniType(BlockType type, SBlockType stype)
    {
        var (entry, framesPerSecond) = AnimationOf(type, stype);
        if (entry < 0)
            return false;

        SetSpriteData(entry);
        mImgFrameSpriteAni.FramesPerSecond = framesPerSecond;
        if (entry == MarbleOnFrames)
            SetOnCompleteMarbleOn();
        return true;
    }

    public void SetSpriteData(int index_)
    {
        mImgFrameSprite.Image = Game.mSpriteBlockArray[index_].Image;
        mImgFrameSpriteAni.Frames = Game.mSpriteBlockAnimationArray[index_].Frames;
    }

    public void SetBlockColor(Color color_) => mImgBase.Color = mImgFrameSprite.Color = color_;

    public void ShowEffect()
    {
        EffectManager.Instance.AddPangEffect(mType, Node.Position, EffectScale);
        if (mSType != SBlockType.Bomb)
            EffectManager.Instance.AddPangEffect(mSType, Node.Position, EffectScale);
    }

    public void PlaySoundEffect()
    {
        if (mSType.IsLineOrBomb())
            SoundManager.Play(mSType.IsLine() ? eSoundType.Use_LineBomb : eSoundType.Use_Bomb, Time.Scale);

        if (mType.IsColorPot() || mType is BlockType.DisBLv01 or BlockType.DisBLv02)
            SoundManager.Play(eSoundType.Pang_Pot);
        else if (mType == BlockType.Compass)
            SoundManager.Play(eSoundType.Pang_Compass);
        else if (mType.IsArtifact())
            SoundManager.Play(eSoundType.Pang_Artifact);
    }

    protected override void OnCreate()
    {
        Game = GameManager.Instance;
        mImgBase = Node.Get<Sprite>("BaseImg");
        mImgFrameSprite = Node.Get<Sprite>("SpriteImg");
        mImgFrameSpriteAni = Node.Get<UI2DSpriteAnimation>("SpriteImg");
        mBombSpark = Node.Find("boomSpark");
        bounce = Node.Get<Motion>();
    }

    /// <summary>All lit marbles glow in step.</summary>
    private void SetOnCompleteMarbleOn() => mImgFrameSpriteAni.FrameIndex = Game.mFieldUI.GetMarbleDummyAniFrame();

    private void ResetLooks()
    {
        Node.SetScale(1);
        Node.Rotation = 0;
        Node.Alpha = 1;
        bounce.Enabled = false;
        SetBlockColor(Color.White);
        mImgBase.Depth = mImgFrameSprite.Depth = BoardDepth.Block;
        UpdateData();
    }
}
