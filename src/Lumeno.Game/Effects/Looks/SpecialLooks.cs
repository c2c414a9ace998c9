/*
 * Builds one-shot looks from the layers of Fx, drawn back to front. Stripes also takes an angle
 * and throws sparks both ways along it: 90 gives headings of 80 to 100 and 260 to 280.
 */
using static Lumeno.Game.Effects.Fx;

namespace Lumeno.Game.Effects;

/// <summary>The light in which special blocks and jewel tiles appear, and the twinkle of a resting board.</summary>
public static class SpecialLooks
{
    public static Look Bomb => new(
        Glow(Fire, 220, 0.45f), Shockwave(Gold, 200, 0.4f), Flash(Cream, 150), Sparks(12, 115, 0.4f, Gold, Fire));

    /// <summary>
    /// Rays, sigil, stars and glints all last up to 0.7 seconds, which outlives the glow and the
    /// flash.
    /// </summary>
    public static Look ColorBomb => new(
        Glow(Violet, 300, 0.6f),
        Rays(Cream, 330, 0.7f),
        Sigil(Gold, 220, 0.7f),
        Scatter(["FxStar"], 12, 140, 0.7f, Rainbow),
        Flash(Color.White, 190),
        Glints(10, 130, 0.7f, Rainbow));

    public static Look JewelTile => new(
        Glow(Color.Hex(0xff6fae), 160, 0.5f), Sigil(Gold, 115, 0.55f), Glints(6, 55, 0.6f, Gold, Cream));

    /// <summary>
    /// Swell starts and ends at zero, so the glow's alpha and the sparkle's size both come and go
    /// without a jump.
    /// </summary>
    public static Look Twinkle => new(
        Glow(Color.White.Faded(0.45f), 95, 0.5f) with { AlphaOverLife = Swell },
        Bloom("FxSparkle", Color.White, 76, 0.5f) with
        {
            SizeOverLife = Swell,
            AlphaOverLife = Curve.One,
            Heading = 130,
            Radius = 20,
            Spin = 140,
        });

    /// <summary>A flare along a line bomb's own direction, in degrees.</summary>
    public static Look Stripes(float angle) => new(
        Glow(Gold, 170),
        Bloom("FxLineBeam", Cream, 330, 0.4f) with { Rotation = angle },
        Ring(Cream, 140),
        Sparks(5, 150, 0.4f, Cream, Gold) with { Heading = (angle - 10, angle + 10) },
        Sparks(5, 150, 0.4f, Cream, Gold) with { Heading = (angle + 170, angle + 190) });
}
