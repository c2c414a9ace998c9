/*
 * Builds the title scene: the screen itself, the analytics managers, the game's overlays and the
 * effect pool. The Dawn clip plays once to lift the dark veil and bring in the logo and the ship,
 * while the looping motions keep the picture alive afterwards. The rest of the class finds the
 * start button, its pressed overlay and the logo's shine by the names given here.
 */
namespace Lumeno.Game.Screens;

public sealed partial class TitleUI
{
    /// <summary>
    /// Each track finds its node by name, so "Night", "TitleLogo" and "Ship" must match the names
    /// in the template. The veil is clear by key 0.5, while the logo and the ship are still moving.
    /// </summary>
    private static readonly Clip Dawn = new("Dawn", 0.9f,
        new Track("Night", Channel.Alpha, Curve.Keyed((0, 1), (0.5f, 0))),
        new Track("TitleLogo", Channel.Scale, Curve.Between(0.6f, 1, Ease.OutBack)),
        new Track("Ship", Channel.X, Curve.Between(-160, 0, Ease.OutCubic)));

    /// <summary>
    /// Alpha stays constant, so a glint appears and vanishes through its size alone, which goes
    /// from 0 to full and back to 0.
    /// </summary>
    private static readonly ParticleStyle Glints = new("FxSparkle")
    {
        Rate = 3,
        Life = 0.8f,
        Area = new Vector2(560, 150),
        Size = (30, 64),
        SizeOverLife = Curve.Through(0, 1, 0),
        AlphaOverLife = Curve.One,
        Spin = 60,
        Colors = [Palette.Cream],
        Additive = true,
    };

    /// <summary>
    /// Copies Glints and changes only what is listed, so the sprite, spin, size curve and additive
    /// blending follow any change made there. Static fields are initialised from top to bottom, so
    /// Glints must stay declared above this one.
    /// </summary>
    private static readonly ParticleStyle Wake = Glints with
    {
        Rate = 12,
        Life = (1.2f, 2),
        Area = new Vector2(120, 40),
        Heading = (175, 200),
        Speed = (50, 110),
        Size = (12, 28),
        Colors = [Palette.Gold, Palette.Cream],
        Prewarm = true,
    };

    public static Node[] Scene() =>
    [
        Group("UI Root", Template()),
        Group("Analytics").With(new FacebookManager(), new FlurryManager()),
        .. GameManager.OverlayRoots(),
        EffectPoolList.Template(),
    ];

    /// <summary>
    /// Looping lists begin and end on the same value, such as -8, 10, -8, so that the motion does
    /// not jump when it repeats. The start button and its glow both take 1.6 seconds and peak in
    /// the middle, which keeps them in step. Btn_Start_Pressed has the button's own sprite and size
    /// in a dark tint, so showing it darkens the button while it is held.
    /// </summary>
    private static Node Template() => Kit.ScreenRoot<TitleUI>("TitleUI",
        Picture("Backdrop", "TitleBackdrop"),
        Scenery.Twinkles(700, 460).At(y: 400),
        Scenery.ShootingStar(-280, 620),
        Scenery.Cloud("CloudC", y: 250, seconds: 95, phase: 0.72f),
        Scenery.SkyLanterns(perSecond: 0.6f).At(y: -200),
        Scenery.Cloud("CloudB", y: 150, seconds: 70, phase: 0.2f),
        Group("Ship", -192, 100, Emitter("Wake", Wake).At(-80, -90), Picture("Hull", "ShipLarge").Scaled(0.48f))
            .With(
                Motion.Looping(Channel.Y, 4.4f, [-8, 10, -8]),
                Motion.Looping(Channel.Rotation, 4.4f, [-1.5f, 2, -1.5f], 0.25f)),
        Picture("Spirit", "SpiritWaving").At(215, -240).Scaled(0.8f)
            .With(Motion.Looping(Channel.Y, 2.4f, [0, 14, 0]), Motion.Looping(Channel.Rotation, 3.6f, [-3, 3, -3])),
        Picture("TitleLogo", "TitleLogo").At(y: 360).With(Motion.Looping(Channel.Y, 5, [0, 8, 0])).Holding(
            Picture("Logo_Shine", "TitleLogoShine").Tinted(Color.White.Faded(0)),
            Emitter("Glints", Glints)),
        Light("StartGlow", "FxGlow", 700, 330).At(y: -450).Tinted(Palette.Amber.Faded(0.45f))
            .With(Motion.Looping(Channel.Alpha, 1.6f, [0.5f, 1, 0.5f])),
        Kit.Button("Btn_Start", ButtonStyle.Primary, y: -450, width: 380, height: 124)
            .With(Motion.Looping(Channel.Scale, 1.6f, [1, 1.04f, 1]))
            .Holding(
                Picture("Btn_Start_Pressed", ButtonStyle.Primary.Sprite, 380, 124).Tinted(Palette.Night.Faded(0.25f)).Hidden()),
        Kit.Veil("Night", 1))
        .With(new Motion(Dawn) { Loop = false });
}
