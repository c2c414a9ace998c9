namespace Lumeno.Game.Effects;

// Whatever lies under a node named "Hue" takes the colour of the block that fired.
public sealed partial class PangBlock
{
    private const float TrailLength = 600;

    private static readonly ParticleStyle LineGlitter = Fx.Wake(70, 50, Color.White);
    private static readonly ParticleStyle WideGlitter = Fx.Wake(110, 150, Color.White);

    // The trail stretches as fast as the sprite flies, so that its end stays on the cell that fired; then it fades.
    private static readonly Clip Unfurl = new("", FlightSeconds,
        new Track("", Channel.ScaleX, Curve.Keyed((0, 0.1f), (0.42f, 1)).Eased(Ease.Linear)),
        new Track("", Channel.Alpha, Curve.Keyed((0.4f, 1), (0.75f, 0))));

    // A pair grows back to back; once under way, each falls back until its tip just leads the wave.
    private static readonly Clip LeanOut = new("", GrowSeconds + FlightSeconds,
        new Track("", Channel.X, Curve.Keyed((0, -10), (0.3f, -35), (0.45f, 55))));

    public static Node LineTemplate() => Group("PangBlock",
        Group("Trail",
            Group("Hue",
                Streak("Glow", 150),
                Light("Head", "FxLineHead", 190, 130).At(x: -20),
                Emitter("Glitter", LineGlitter)),
            Streak("Core", 60)).Hidden())
        .With(new Sprite { Depth = 1 }, new PangBlock());

    public static Node WideTemplate() => Group("PangBlock2",
        Group("Hue", Light("Glow", "FxGlow", 420, 300), Emitter("Glitter", WideGlitter)),
        Picture("Texture", "").With(
            new Motion(LeanOut) { Loop = false, IsRealTime = false },
            Motion.Looping(Channel.ScaleY, 0.16f, [1, 0.93f, 1])))
        .With(new Sprite(), new PangBlock());

    public static Node BombTemplate() => Picture("PangBomb", "").With<PangBlock>();

    private static Node Streak(string name, float width) => Light(name, "FxLineTrail", TrailLength, width)
        .Set<Sprite>(sprite => sprite.Pivot = new Vector2(1, 0.5f))
        .With(new Motion(Unfurl) { Loop = false, IsRealTime = false });

    private static void Tint(Node hued, BlockType type)
    {
        var (parts, color) = (hued.Find("Hue").Children, Hue.Of(type)?.Glow ?? Color.White);
        for (var i = 0; i < parts.Count; i++)
            parts[i].Tinted(color);
    }
}
