namespace Lumeno.Game.Shell;

// Short throbs of a block or a blast sprite.
public sealed partial class GameManager
{
    private const float SquashSeconds = 0.05f;

    private static readonly (float Scale, float Seconds)[] DoublePulse =
        [(1.5f, 0.1f), (1, 0.1f), (1.5f, 0.1f), (1, 0.05f)];

    private static readonly (float Scale, float Seconds)[] Throb =
        [(3.2f, 0.1f), (2.8f, 0.1f), (3.2f, 0.1f), (2.8f, 0.1f), (3.2f, 0.1f), (2.8f, 0.1f)];

    private static readonly Vector2[] Squashes =
        [new(1.2f, 0.7f), Vector2.One, new(0.8f, 1.1f), Vector2.One, new(1.1f, 0.8f), Vector2.One];

    /// <summary>A bomb swells to twice its size. The three tweens pull against each other, which makes it shudder.</summary>
    public static void FlinchBlockBombpang(Node _obj)
    {
        Tween.Scale(_obj, 2, 0.1f).Eased(Ease.OutQuad);
        Tween.Scale(_obj, 1, 0.2f).Eased(Ease.OutQuad);
        Tween.Scale(_obj, 2, 0.25f).Eased(Ease.OutQuad);
    }

    /// <summary>A charging line beats twice.</summary>
    public static void FlinchBlockScaleDouble(Node _obj) => ScaleThrough(_obj, DoublePulse, Ease.OutQuad);

    /// <summary>A new special block squashes and stretches.</summary>
    public static void FlinchBlockScaleSBlock(Node _obj)
    {
        for (var i = 0; i < Squashes.Length; i++)
            Tween.Scale(_obj, Squashes[i], SquashSeconds).Delayed(i * SquashSeconds);
    }

    /// <summary>A swollen double bomb throbs, and then sinks back among its neighbours.</summary>
    public static void FlinchBlockScaleBombBombPang(Node _obj) =>
        ScaleThrough(_obj, Throb, Ease.Linear).Then(() => _obj.Get<Sprite>("BaseImg").Depth = BoardDepth.Block);

    /// <summary>Returns the tween of the last step.</summary>
    private static Tween ScaleThrough(Node node, (float Scale, float Seconds)[] steps, Ease ease)
    {
        Tween last = null!;
        var delay = 0f;
        foreach (var (scale, seconds) in steps)
        {
            last = Tween.Scale(node, scale, seconds).Eased(ease).Delayed(delay);
            delay += seconds;
        }

        return last;
    }
}
