namespace Lumeno.Game.Effects;

/// <summary>The carpets of the carpet booster, which ripple and shed gold as they fly.</summary>
public static class MagicCarpet
{
    private static readonly ParticleStyle GoldDust = Fx.Wake(120, 90, Fx.Gold, Fx.Cream) with { Life = (0.4f, 0.7f) };

    private static readonly ParticleStyle Afterglow =
        Fx.Glow(Fx.Fire.Faded(0.35f), 170, 0.45f) with { Rate = 30, Trails = true, SizeOverLife = Curve.Between(1, 0.5f) };

    // A leg begins and ends off the board, but not always off the screen.
    private static readonly Clip Pass = new("", GameManager.CarpetLegSeconds,
        new Track("", Channel.Alpha, Curve.Keyed((0, 0), (0.1f, 1), (0.85f, 1), (1, 0))));

    /// <summary>A hidden carpet, named after its sprite.</summary>
    public static Node Template(string sprite) => Group(sprite,
        Emitter("Afterglow", Afterglow),
        Emitter("GoldDust", GoldDust),
        Picture("Carpet", sprite).With(
            Motion.Looping(Channel.Rotation, 0.5f, [-4, 4, -4]),
            Motion.Looping(Channel.Scale, 0.35f, [1, 1.07f, 1])))
        .With(new Motion(Pass) { Loop = false, IsRealTime = false })
        .OnPanel(Layer.Effects + 1)
        .Hidden();
}
