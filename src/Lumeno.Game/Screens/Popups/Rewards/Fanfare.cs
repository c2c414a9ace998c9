namespace Lumeno.Game.Screens;

/// <summary>The light and the bursts that rewards are shown in.</summary>
public static class Fanfare
{
    private static readonly Clip Swell = new("Pop", 0.35f, new Track("", Channel.Scale, 1, 1.25f, 1));

    /// <summary>Two sheaves of rays that turn against each other.</summary>
    public static Node Rays(float size) => Group("Rays",
        Picture("Slow", "RewardRays", size, size).With(Motion.Turning(-14)),
        Light("Counter", "RewardRays", size * 0.8f, size * 0.8f).Tinted(Color.White.Faded(0.35f)).With(Motion.Turning(9)));

    /// <summary>A fountain of coins, each time its emitter is played.</summary>
    public static Node CoinBurst(string name, int depth = 0) => Burst(name, new ParticleStyle("Gold", "Gold", "RewardSparkle")
    {
        Count = 24,
        Delay = (0, 0.25f),
        Heading = (0, 180),
        Speed = (180, 460),
        Gravity = 1300,
        Size = (28, 50),
    }, depth);

    /// <summary>A shower of stars and confetti, each time its emitter is played.</summary>
    public static Node StarBurst(string name, float delay = 0) =>
        Burst(name, new ParticleStyle("FxStar", "FxSparkle", "FxConfettiStrip", "FxConfettiDiamond")
        {
            Count = 44,
            Delay = (delay, delay + 0.12f),
            Heading = (10, 170),
            Speed = (350, 1100),
            Drag = 2.6f,
            Gravity = 520,
            Size = (18, 40),
            Colors = [Palette.Gold, Palette.Cream, Palette.Amber, Color.Hex(0x5FE3D6), Color.Hex(0xFF6F91)],
        }, depth: 0);

    /// <summary>Swells its node once, when it is shown or the motion is restarted.</summary>
    public static Motion Pop() => new(Swell) { Loop = false };

    public static Node Floating(this Node node, float phase = 0) => node.With(
        Motion.Looping(Channel.Y, 2.4f, [-5, 7, -5], phase), Motion.Looping(Channel.Rotation, 3.7f, [-3, 3, -3], phase));

    // On game time, so a burst that an advertisement earns waits until that has left the screen.
    private static Node Burst(string name, ParticleStyle style, int depth) => Emitter(name, style with
    {
        Life = (0.9f, 1.4f),
        Spin = (-260, 260),
        AlphaOverLife = Curve.Keyed((0.7f, 1), (1, 0)),
    }, depth).Set<ParticleEmitter>(emitter => emitter.Enabled = false);
}
