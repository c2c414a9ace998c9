namespace Lumeno.Game.Screens;

/// <summary>The first screen of a run. It stands for two seconds while the tables load, then asks for the title.</summary>
public sealed class LogoUI : UIContainer
{
    private const float mfDelayTime = 2;

    private static readonly Clip Kindle = new("Kindle", mfDelayTime,
        new Track("Glow", Channel.Scale, Curve.Between(0.3f, 1, Ease.OutQuint)),
        new Track("Emblem", Channel.Scale, Curve.Keyed((0, 0.8f), (0.3f, 1)).Eased(Ease.OutBack)),
        new Track("Emblem", Channel.Rotation, -5, 4, -2, 1, 0),
        new Track("Name", Channel.Alpha, Curve.Keyed((0.1f, 0), (0.35f, 1))),
        new Track("Name", Channel.Y, Curve.Keyed((0.1f, -30), (0.4f, 0)).Eased(Ease.OutCubic)),
        new Track("", Channel.Alpha, Curve.Keyed((0.88f, 1), (1, 0))));

    private static readonly ParticleStyle Embers = new("FxSparkle", "FxDot")
    {
        Rate = 16,
        Life = (0.9f, 1.5f),
        Radius = (90, 150),
        Speed = (30, 90),
        Gravity = -50,
        Size = (10, 30),
        AlphaOverLife = Curve.Through(0, 1, 0.6f, 0),
        Colors = [Palette.Gold, Palette.Amber, Palette.Cream],
        Additive = true,
    };

    private float mfElapseTime;
    private bool mbTitleRequested;

    public static Node[] Scene() =>
    [
        Group("UI Root",
            Kit.ScreenRoot<LogoUI>("LogoUI",
                Kit.Veil("Night", 1),
                Group("Logo",
                    Light("Glow", "FxGlow", 760, 760).Tinted(Palette.Amber.Faded(0.55f)).At(y: 110),
                    Emitter("Embers", Embers).At(y: 110),
                    Picture("Emblem", "LogoEmblem").At(y: 130),
                    Picture("Name", "TitleLogo").Scaled(0.62f).At(y: -180))
                .With(new Motion(Kindle) { Loop = false }))),
        AdmobManager.Template(),
        GameManagerTool.Template(),
#if DEBUG
        FPSDisplay.Template(),
#endif
    ];

    protected override void FrameStep()
    {
        mfElapseTime += Time.Delta;
        if (mfElapseTime <= mfDelayTime || mbTitleRequested)
            return;
        mbTitleRequested = true;
        Game.LoadTitle();
    }
}
