namespace Lumeno.Game.Effects;

/// <summary>
/// The pooled picture of a special block's blast. Once run, it moves, hides and frees itself. It never leaves
/// its pool's node, so it outlives any scene.
/// </summary>
public sealed partial class PangBlock : Component
{
    /// <summary>How long a line-and-bomb sprite grows before it flies.</summary>
    public const float GrowSeconds = 0.5f;

    private const float FlightSeconds = 1;
    private const float LineReachInWorld = 1.79f;
    private const float WideReach = 1150;
    private const float WideScale = 1.5f;

    public enum PBlockState
    {
        /// <summary>Free in its pool.</summary>
        None,

        /// <summary>Waiting for its flight.</summary>
        Pang,
        Move,

        /// <summary>Lingering where a bomb went off.</summary>
        Bomb,
    }

    public PBlockState mState { get; private set; }

    public Sprite mImgBase => field ??= Node.Get<Sprite>();

    /// <summary>After a delay, flies along a line as the line bomb's own picture.</summary>
    public void Run(BlockData firing, SBlockType sType, Direction dir, float fDelay)
    {
        Place(firing, "PangBlock", PBlockState.Pang);
        DressAsLine(firing.mType, sType, HeadingOf(dir));

        // The sprite may be shown while its line charges, but not its trail.
        var trail = Node.Find("Trail");
        trail.SetActive(false);
        Tween.After(Node, fDelay, () =>
        {
            TakeOff();
            trail.SetActive(true);
            var target = Node.Position + (Vectors.Heading(HeadingOf(dir)) * LineReachInWorld);
            Tween.Move(Node, target, FlightSeconds).Then(LineBombFinish);
        });
    }

    /// <summary>After a delay, grows three cells wide and then flies along its rows or columns.</summary>
    public void LingBombPangRun(BlockData firing, Direction dir, float fDelay)
    {
        Place(firing, "PangBlock", PBlockState.Pang);
        DressAsWide(firing.mType, HeadingOf(dir));
        var target = Node.LocalPosition + (Vectors.Heading(HeadingOf(dir)) * WideReach);
        if (fDelay > 0)
            Tween.After(Node, fDelay, Grow);
        else
            Grow();

        void Grow()
        {
            TakeOff();
            Tween.Scale(Node, WideScale, GrowSeconds).Eased(Ease.OutQuad)
                .Then(() => Tween.MoveLocal(Node, target, FlightSeconds).Then(LineBombFinish));
        }
    }

    /// <summary>Shows the bomb's picture where it went off, for a frame or more, and then ends its effect.</summary>
    public void RunBomb(BlockData firing)
    {
        Place(firing, "PangBomb", PBlockState.Bomb);
        mImgBase.Name = GameManager.GetBlockSpriteNameByType(firing.mType, firing.mSType);
        Node.SetActive(true);
        GameManager.Instance.Stage.After(GameManager.Instance.mfSpeed_BombPang, BombFinish);
    }

    /// <summary>Ends whatever the sprite is showing and frees it.</summary>
    public void LineBombFinish()
    {
        Tween.Cancel(Node);
        Node.SetActive(false);
        mState = PBlockState.None;
    }

    /// <summary>The look of a line blast that flies at a heading in degrees. Its trail unfurls as it is shown.</summary>
    internal void DressAsLine(BlockType type, SBlockType sType, float heading)
    {
        mImgBase.Name = GameManager.GetBlockSpriteNameByType(type, sType);
        var trail = Node.Find("Trail");
        trail.SetActive(true);
        trail.Rotation = heading;
        Tint(trail, type);
    }

    internal void DressAsWide(BlockType type, float heading)
    {
        EffectManager.Instance.SettingPangBlock2Texture(Node.Get<Sprite>("Texture"), type);
        Tint(Node, type);

        // The picture points left.
        Node.Rotation = heading - 180;
    }

    // Up and down count in rows, which run against the screen's y. Sprites fly in pairs, so both ways are covered.
    private static float HeadingOf(Direction dir) => dir switch
    {
        Direction.Left => 180,
        Direction.Up => 270,
        Direction.Down => 90,
        _ => 0,
    };

    private void BombFinish()
    {
        GameManager.Instance.iSpecialPang--;
        LineBombFinish();
    }

    private void Place(BlockData firing, string kind, PBlockState state)
    {
        mState = state;
        Node.Name = $"{kind}_{firing.Cell?.miX}x{firing.Cell?.miY}";
        Node.Position = firing.Node.Position;
        Node.SetScale(1);
    }

    private void TakeOff()
    {
        mState = PBlockState.Move;
        Node.SetActive(true);
    }
}
