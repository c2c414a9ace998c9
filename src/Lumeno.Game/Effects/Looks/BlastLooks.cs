/*
 * Describes each explosion as a stack of layers from the Fx helpers, some with a flipbook on top
 * of that. The looks are properties, so each read builds a new one. Layers without a Delay set
 * here form the opening burst, and a later beat is made by giving a layer a Delay.
 */
using static Lumeno.Game.Effects.Fx;

namespace Lumeno.Game.Effects;

/// <summary>The explosions, each as wide as the cells that it clears.</summary>
public static class BlastLooks
{
    /// <summary>
    /// One array serves every reader, so a change to its entries would show in later TwoColorBombs
    /// looks.
    /// </summary>
    public static readonly string[] Confetti = ["FxConfettiStrip", "FxConfettiCurl", "FxConfettiDiamond"];

    public static Look Bomb => new(
        Glow(Fire.Faded(0.55f), 600, 0.4f),
        Shockwave(Gold.Faded(0.7f), 500, 0.4f),
        Flash(Gold, 330, 0.12f),
        Sparks(16, 250, 0.45f, Gold, Cream),
        Embers(22, 240, 0.9f, Gold, Fire))
    {
        Flipbook = ("FxBombBlast", 390, 0.42f),
    };

    /// <summary>
    /// Bomb's layers on a larger scale, with rays, a late ring and small flashes added. The glow is
    /// twice as wide, 1200 against 600, but fainter, 0.35 against 0.55. The nine small flashes take
    /// delays from 0.1 to 0.42, so they follow the big one.
    /// </summary>
    public static Look DoubleBomb => new(
        Glow(Fire.Faded(0.35f), 1200, 0.5f),
        Rays(Fire.Faded(0.4f), 1100, 0.5f),
        Shockwave(Gold.Faded(0.7f), 1100, 0.5f),
        Ring(Fire, 860, 0.6f) with { Delay = 0.12f },
        Flash(Gold, 700, 0.12f),
        Flash(Gold, 170) with { Count = 9, Radius = (130, 250), Delay = (0.1f, 0.42f) },
        Sparks(30, 470, 0.6f, Gold, Cream),
        Embers(60, 430, 1, Gold, Fire, Cream))
    {
        Flipbook = ("FxBombBlast", 660, 0.55f),
    };

    /// <summary>A colour bomb leaves the board.</summary>
    public static Look ColorBomb => new(
        Glow(Violet, 520, 0.5f),
        Rays(Cream, 520, 0.6f),
        Shockwave(Frost, 520, 0.5f),
        Scatter(["FxStar"], 18, 250, 0.9f, Rainbow),
        Flash(Color.White, 300),
        Sparks(18, 280, 0.5f, Rainbow));

    /// <summary>Two colour bombs go off. The rainbow's front keeps pace with the rings of cells that are cleared.</summary>
    public static Look TwoColorBombs => new(
        Wash(Violet.Faded(0.3f), 0.7f),
        Rays(Violet, 900, 0.3f),
        Bloom("FxRainbowRing", Color.White, 1650, 0.9f) with { SizeOverLife = Curve.Between(0.1f, 1), Additive = false },
        Scatter(Confetti, 40, 560, 1.1f, Rainbow),
        Scatter(["FxStar"], 30, 520, 1.1f, Rainbow) with { Size = (28, 56) },
        Flash(Color.White, 800, 0.16f),
        Sparks(40, 640, 0.7f, Rainbow));
}
