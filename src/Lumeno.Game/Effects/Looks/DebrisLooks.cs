/*
 * Composes one-shot looks from the layer helpers of Fx, listed back to front, and builds a fresh
 * Look at each call or property read. Shards expands a material name into three sprites, so "Clay"
 * needs ShardClayA, ShardClayB and ShardClayC, and leaves them white unless colours follow the
 * count. A with expression after a helper overrides only the values it names and keeps the rest of
 * that helper's motion. Looks that take a Hue tint their layers with its full and light colours.
 */
using static Lumeno.Game.Effects.Fx;

namespace Lumeno.Game.Effects;

/// <summary>What blocks and tiles leave when they break: shards of their own material under a flash.</summary>
public static class DebrisLooks
{
    private static readonly Color Sand = Color.Hex(0xe8c48f);
    private static readonly Color Stone = Color.Hex(0xc9c4dc);
    private static readonly Color Soot = Color.Hex(0x77738c);

    public static Look ClayPot => new(Smoke(5, 45, 52, Cream, Sand), Shards("Clay", 10), Flash(Cream, 110));

    public static Look Crate => new(Dust(4, 45, Sand), Planks(10), Flash(Gold, 110), Sparks(5, 75, 0.3f, Gold));

    public static Look Ice => new(
        Dust(4, 40, Frost), Glow(Azure, 150), Shards("Ice", 11), Flash(Frost, 130), Glints(6, 70, 0.6f, Color.White, Frost));

    public static Look Prison => new(
        Shards("Bar", 7) with { Size = (32, 48) }, Flash(Cream, 120), Sparks(10, 95, 0.3f, Gold, Cream));

    public static Look ThinSlab => new(Dust(5, 50, Stone), Shards("Slate", 9, Color.White, Stone), Ring(Stone, 130));

    /// <summary>
    /// Fewer and smaller shards than ThinSlab: 6 of 18 to 30 against 9 of the usual 26 to 44. The
    /// sparks' short life makes them fast: drag is 3 / 0.25 = 12, so the quickest start at 65 × 12
    /// = 780.
    /// </summary>
    public static Look ThickSlab => new(
        Dust(3, 40, Soot), Shards("Slate", 6, Stone, Soot) with { Size = (18, 30) }, Sparks(5, 65, 0.25f, Cream));

    public static Look Cave => new(
        Smoke(7, 60, 64, Sand, Soot), Shards("Rock", 11) with { Size = (22, 44) }, Flash(Gold, 120));

    public static Look JewelDust => new(
        Dust(7, 60, Sand), Embers(12, 70, 0.6f, Gold, Cream) with { Size = (8, 16) }, Glints(6, 60, 0.6f, Gold, Cream));

    public static Look Marble => new(
        Glow(Violet, 170), Ring(Frost, 150), Shards("Marble", 8, Frost, Violet), Glints(8, 80, 0.6f, Frost, Violet));

    /// <summary>
    /// The paper goes through Scatter with its full sprite names, so it sinks under a gravity of
    /// 220 while the glass falls under 1000.
    /// </summary>
    public static Look Bottle => new(
        Shards("Glass", 9),
        Scatter(["ShardPaperA", "ShardPaperB", "ShardPaperC"], 4, 70, 0.8f, Color.White),
        Flash(Frost, 110),
        Glints(4, 60, 0.5f, Frost));

    /// <summary>
    /// Four small shards and no smoke, against ten of full size in IronBoxBurst, so the hit reads
    /// as a dent and not as a break.
    /// </summary>
    public static Look IronBoxDented => new(
        Shards("Iron", 4) with { Size = (16, 26) },
        Flash(Cream, 130),
        Ring(Gold, 130, 0.25f),
        Sparks(14, 105, 0.35f, Gold, Fire));

    public static Look IronBoxBurst => new(
        Smoke(6, 55, 60, Soot), Shards("Iron", 10), Flash(Gold, 160), Sparks(12, 120, 0.4f, Gold, Fire));

    /// <summary>
    /// FromBox sets the size last, so these planks are 30 to 52 and not the 28 to 48 of Planks. Its
    /// pieces live up to 0.9 seconds, longer than the other layers.
    /// </summary>
    public static Look GoldBox => new(
        Glow(Gold, 380, 0.6f),
        Rays(Gold, 380, 0.7f),
        FromBox(Planks(12)),
        FromBox(Shards("Gold", 18)),
        Flash(Cream, 260),
        Glints(16, 170, 0.8f, Gold, Cream));

    public static Look CrayonBox => new(
        Smoke(8, 100, 90, Cream),
        Shockwave(Cream, 340, 0.45f),
        FromBox(Shards("Crayon", 18, Rainbow)),
        Scatter(BlastLooks.Confetti, 20, 190, 0.9f, Rainbow) with { Size = (16, 26) },
        Flash(Cream, 240));

    /// <summary>Two colour bombs set off a whole board of these, so every layer counts 81 times.</summary>
    public static Look Gem(Hue hue) => new(
        Bloom("FxHalo", Color.Lerp(hue.Full, hue.Light, 0.5f), 112, 0.28f),
        Shards("Gem", 6, hue.Full, hue.Light, hue.Light) with { Size = (24, 40), Life = (0.5f, 0.65f) },
        Flash(Color.Lerp(hue.Light, Color.White, 0.5f), 105, 0.17f),
        Glints(2, 60, 0.45f, Color.White, hue.Light));

    public static Look GlazedPot(Hue hue) => new(
        Smoke(5, 45, 52, Cream, hue.Light), Shards("Clay", 10, hue.Full, hue.Light), Flash(hue.Light, 115));

    /// <summary>
    /// Half the planks of Crate; the eight tinted slate shards stand for the paint.
    /// </summary>
    public static Look PaintedCrate(Hue hue) => new(
        Dust(4, 45, hue.Light), Planks(5), Shards("Slate", 8, hue.Full, hue.Light), Flash(hue.Light, 115));

    private static ParticleStyle Planks(int count) => Shards("Wood", count) with { Size = (28, 48) };

    /// <summary>The same shards out of a box of two cells by two.</summary>
    private static ParticleStyle FromBox(ParticleStyle shards) =>
        shards with { Area = new Vector2(100), Speed = (240, 600), Size = (30, 52), Life = (0.7f, 0.9f) };
}
