/*
 * Template builds a parent with two children that both start hidden, and each plays from its
 * beginning when it is shown. The first is Storm, whose layers gather for 2.1 seconds; the second
 * is the blast from BlastLooks.
 */
using static Lumeno.Game.Effects.Fx;

namespace Lumeno.Game.Effects;

/// <summary>The in-game screen's particles for two colour bombs: the gathering storm, and its release.</summary>
public static class ColorBomb02Effect
{
    /// <summary>
    /// Longest life in Storm, shared by wash, glow, rays and sigil so that they end together.
    /// Gather peaks at 0.93 × 2.1, about 1.95 seconds in.
    /// </summary>
    private const float Seconds = 2.1f;

    // Everything grows with the orb and collapses with it.
    private static readonly Curve Gather = Curve.Keyed((0, 0.15f), (0.93f, 1), (1, 0.05f));

    private static readonly Curve Dusk = Curve.Keyed((0, 0), (0.5f, 0.45f), (0.93f, 0.55f), (1, 0));

    /// <summary>
    /// The wash is not additive, because adding a dark colour could not dim the board.
    /// </summary>
    private static readonly Look Storm = new(
        Wash(Palette.Night, Seconds) with { Additive = false, AlphaOverLife = Dusk },
        Gathered(Glow(Violet.Faded(0.7f), 680, Seconds)),
        Gathered(Rays(Frost.Faded(0.6f), 780, Seconds)),
        Gathered(Sigil(Gold, 520, Seconds)),
        new("ColorBomb") { Size = 84, Life = 1.2f, Spin = -700, AlphaOverLife = Curve.One },
        Inflow(80, 440, 0.45f, Rainbow),
        Bloom("FxBolt", Frost, 0, 0.12f) with { Rate = 22, Size = (90, 170), Radius = (60, 170), Rotation = (0, 360) },
        Ring(Frost, 660, 0.5f) with
        {
            Rate = 3,
            SizeOverLife = Curve.Between(1, 0.1f, Ease.InQuad),
            AlphaOverLife = Curve.Through(0, 0.7f),
        });

    public static Node Template() => Group("ColorBomb02Effect",
        Group("ColorBomb02_WaitingParticle", Storm.Build()).Hidden(),
        Group("ColorBomb02_AfterParticle", BlastLooks.TwoColorBombs.Build()).Hidden()).OnPanel(Layer.Effects - 1);

    /// <summary>
    /// Replaces the layer's own burst and fade, so it vanishes by shrinking.
    /// </summary>
    private static ParticleStyle Gathered(ParticleStyle layer) =>
        layer with { SizeOverLife = Gather, AlphaOverLife = Curve.Keyed((0, 0), (0.3f, 1)) };
}
