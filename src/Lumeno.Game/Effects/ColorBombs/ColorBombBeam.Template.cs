/*
 * Builds the beam's node tree and aims its bolt. The bolt and the flying marker keep time by
 * sharing an ease and a duration: the crack reaches full length a third of the way through a clip
 * of three flights, at 0.2 s of 0.6 s. SettingLineRenderer places the start node before it calls
 * AimBolt, which measures from that node.
 */
namespace Lumeno.Game.Effects;

public sealed partial class ColorBombBeam
{
    private static readonly ParticleStyle Rings =
        Fx.Shockwave(Color.White, 125, 0.6f) with { Rate = 5, SizeOverLife = Curve.Between(0.5f, 1, Ease.OutQuad) };

    private static readonly ParticleStyle Sparks = Fx.Bloom("FxBolt", Color.White, 0, 0.14f) with
    {
        Rate = 18,
        Size = (70, 105),
        SizeOverLife = Curve.One,
        Rotation = (0, 360),
    };

    // The crack with which the impact leaves: it reaches the target with it, flickers and is gone.
    private static readonly Clip Crack = new("", FlightSeconds * 3,
        new Track("", Channel.ScaleX, Curve.Keyed((0, 0), (1 / 3f, 1)).Eased(Ease.OutExpo)),
        new Track("", Channel.ScaleY, 1, -1, 1.2f, -0.9f, 1, -0.8f, 0.7f, -0.5f, 0.3f),
        new Track("", Channel.Alpha, Curve.Keyed((0.55f, 1), (1, 0))));

    /// <summary>
    /// OnCreate, SettingColor and AimBolt find parts by these names, so a rename must be made there
    /// too.
    /// </summary>
    public static Node Template() => Group("ColorBombBeam",
        Group("Lightning Beam").With(new LineRenderer("FxLightning", 48)),
        Group("LightningBeamStart",
            Group("Bolt", Bolt("Glow", "FxLineBeam", 110), Bolt("Core", "FxLightning", 70))
                .With(new Motion(Crack) { Loop = false, IsRealTime = false })),
        Group("LightningBeamImpact",
            Light("Glow", "FxGlow", 110, 110).Tinted(Color.White.Faded(0.5f))
                .With(Motion.Looping(Channel.Scale, 0.2f, [1, 0.7f, 1])),
            Emitter("Shockwave", Rings),
            Emitter("Sparks", Sparks))).With<ColorBombBeam>();

    // One unit long: aiming stretches it.
    private static Node Bolt(string name, string sprite, float width) =>
        Light(name, sprite, 1, width).Set<Sprite>(light => light.Pivot = new Vector2(0, 0.5f));

    private void AimBolt(Vector2 target)
    {
        var bolt = mStart.Find("Bolt");
        Matrix3x2.Invert(mStart.ToScreen, out var toLocal);
        // The inverse makes the start node the origin, so this is the offset from it to the
        // target, in its own units.
        var way = Vector2.Transform(Screen.ToDesign(target), toLocal);
        bolt.Rotation = way.Degrees();
        // The pieces are one unit long, so the length serves as the scale: an offset of (300, 400)
        // gives 500. Y stays 1 to keep their widths.
        bolt.LocalScale = new Vector2(way.Length(), 1);
    }
}
