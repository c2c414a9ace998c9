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

    private Direction mDir;
    private float mfDelayTime;

    /// <summary>Where the flight ends: a world position for a line, a local one for a line and bomb.</summary>
    private Vector2 mTarget;

    public enum PBlockState
    {
        /// <summary>Free in its pool.</summary>
        None,

        /// <summary>Waiting for its flight.</summary>
        Pang,

        /// <summary>Placed where a bomb went off, and about to show.</summary>
        PangBomb,
        Move,

        /// <summary>Lingering where a bomb went off.</summary>
        Bomb,
    }

    public PBlockState mState { get; private set; }

    public Sprite mImgBase => field ??= Node.Get<Sprite>();

    // In degrees. Up and down count in rows, against the screen's y; sprites fly in pairs, so both ways are covered.
    private float Heading => mDir switch
    {
        Direction.Left => 180,
        Direction.Up => 270,
        Direction.Down => 90,
        _ => 0,
    };

    /// <summary>After a delay, flies along a line as the line bomb's own picture.</summary>
    public void Run(BlockData firing, SBlockType sType, Direction dir, float fDelay)
    {
        Arm(firing, dir, fDelay);
        DressAsLine(firing.mType, sType, Heading);
        mTarget = Node.Position + (Vectors.Heading(Heading) * LineReachInWorld);

        // The sprite may be shown while its line charges, but not its trail.
        var trail = Node.Find("Trail");
        trail.SetActive(false);
        TakeOff(() =>
        {
            trail.SetActive(true);
            Tween.Move(Node, mTarget, FlightSeconds).Then(LineBombFinish);
        });
    }

    /// <summary>After a delay, grows three cells wide and then flies along its rows or columns.</summary>
    public void LingBombPangRun(BlockData firing, Direction dir, float fDelay)
    {
        Arm(firing, dir, fDelay);
        DressAsWide(firing.mType, Heading);
        mTarget = Node.LocalPosition + (Vectors.Heading(Heading) * WideReach);
        TakeOff(() => Tween.Scale(Node, WideScale, GrowSeconds).Eased(Ease.OutQuad)
            .Then(() => Tween.MoveLocal(Node, mTarget, FlightSeconds).Then(LineBombFinish)));
    }

    /// <summary>Shows the bomb's picture where it went off, for a frame or more, and then ends its effect.</summary>
    public void RunBomb(BlockData firing)
    {
        Place(firing, "PangBomb", PBlockState.PangBomb);
        mImgBase.Name = GameManager.GetBlockSpriteNameByType(firing.mType, firing.mSType);
        Show(PBlockState.Bomb);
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

    private void Arm(BlockData firing, Direction dir, float fDelay)
    {
        Place(firing, "PangBlock", PBlockState.Pang);
        (mDir, mfDelayTime) = (dir, fDelay);
    }

    /// <summary>Shows the sprite and starts its flight, after its delay if it has one.</summary>
    private void TakeOff(Action fly)
    {
        if (mfDelayTime > 0)
            Tween.After(Node, mfDelayTime, Start);
        else
            Start();

        void Start()
        {
            Show(PBlockState.Move);
            fly();
        }
    }

    private void Show(PBlockState state)
    {
        mState = state;
        Node.SetActive(true);
    }
}
