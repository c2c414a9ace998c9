using static Lumeno.Game.Effects.Fx;

namespace Lumeno.Game.Effects;

/// <summary>The whirling orb that grows over a colour bomb while it charges.</summary>
public static class ColorBombCharge
{
    private const int OrbDepth = 10;

    // A run grows the orb fourfold, and its children fourfold again within it.
    private const float OrbWidth = 200f / 4;
    private const float ChildDesignScale = 1f / (4 * 4);

    private static readonly ParticleStyle Gathering = Inflow(60, 260, 0.4f, Rainbow);

    public static Node Template() => Group("Charge",
        Group("GlowParticle",
            Light("Glow", "FxGlow", 480, 480).Tinted(Violet).Scaled(ChildDesignScale),
            Light("Rays", "FxRays", 480, 480).Tinted(Cream).Scaled(ChildDesignScale).With(Motion.Turning(-70))),
        Group("ColorBomb_WaitingParticle", Emitter("Gathering", Gathering).Scaled(ChildDesignScale)))
        .With(
            new Sprite { Size = new Vector2(OrbWidth), Depth = OrbDepth },
            new Flipbook("FxColorBombCharge", 0.5f) { Loop = true });
}
