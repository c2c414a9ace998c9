namespace Lumeno.Game.Effects;

/// <summary>The layers that effects are composed of. Sizes are widths, and a reach is how far particles get.</summary>
public static class Fx
{
    // Deeper than the gold of the screens: light is added to an indigo board, which would bleach that to pink.
    public static readonly Color Gold = Color.Hex(0xffc82a);
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Fire = Color.Hex(0xff7a10);
    public static readonly Color Azure = Color.Hex(0x3fa9ff);
    public static readonly Color Frost = Color.Hex(0xbfeeff);
    public static readonly Color Violet = Color.Hex(0xb36bff);
    public static readonly Color[] Rainbow = [.. Hue.All.Select(hue => hue.Glow)];

    /// <summary>In and out again.</summary>
    public static readonly Curve Swell = Curve.Keyed((0, 0), (0.3f, 1), (1, 0));

    private static readonly Curve Burst = Curve.Between(0.15f, 1, Ease.OutCubic);
    private static readonly Curve Pop = Curve.Keyed((0, 0.6f), (0.3f, 1), (1, 0.5f));
    private static readonly Curve Dwindle = Curve.Between(1, 0.2f, Ease.InQuad);
    private static readonly Curve LateFade = Curve.Keyed((0.65f, 1), (1, 0));

    /// <summary>One sprite of light that bursts to its size and fades.</summary>
    public static ParticleStyle Bloom(string sprite, Color color, float size, float seconds) => new(sprite)
    {
        Size = size,
        Life = seconds,
        SizeOverLife = Burst,
        Colors = [color],
        Additive = true,
    };

    public static ParticleStyle Glow(Color color, float size, float seconds = 0.35f) =>
        Bloom("FxGlow", color, size, seconds) with { SizeOverLife = Curve.Between(0.7f, 1, Ease.OutCubic) };

    /// <summary>An even light over the whole screen, which is far cheaper to draw than a glow of that size.</summary>
    public static ParticleStyle Wash(Color color, float seconds) =>
        Bloom(Image.White.Name, color, 2 * Screen.Height, seconds) with { SizeOverLife = Curve.One };

    public static ParticleStyle Flash(Color color, float size, float seconds = 0.2f) =>
        Bloom("FxFlash", color, size, seconds) with { SizeOverLife = Pop, Rotation = (0, 360) };

    public static ParticleStyle Ring(Color color, float size, float seconds = 0.35f) =>
        Bloom("FxRing", color, size, seconds);

    public static ParticleStyle Shockwave(Color color, float size, float seconds) =>
        Bloom("FxShockwave", color, size, seconds);

    public static ParticleStyle Rays(Color color, float size, float seconds) =>
        Bloom("FxRays", color, size, seconds) with { Rotation = (0, 360), Spin = 50 };

    public static ParticleStyle Sigil(Color color, float size, float seconds) =>
        Bloom("FxMagicCircle", color, size, seconds) with { Spin = -120 };

    /// <summary>Streaks that shoot outward.</summary>
    public static ParticleStyle Sparks(int count, float reach, float seconds, params Color[] colors) =>
        Thrown(new("FxStreak"), count, reach, seconds, colors) with
        {
            Size = (30 + (reach / 8), 45 + (reach / 4)),
            SizeOverLife = Dwindle,
            FacesHeading = true,
            Additive = true,
        };

    /// <summary>Four-pointed glints that drift out and twinkle away.</summary>
    public static ParticleStyle Glints(int count, float reach, float seconds, params Color[] colors) =>
        Thrown(new("FxSparkle"), count, reach, seconds, colors) with
        {
            Size = (18, 34),
            SizeOverLife = Swell,
            AlphaOverLife = Curve.One,
            Spin = (-120, 120),
            Additive = true,
        };

    /// <summary>Specks of fire that fly far and sink.</summary>
    public static ParticleStyle Embers(int count, float reach, float seconds, params Color[] colors) =>
        Thrown(new("FxDot"), count, reach, seconds, colors) with
        {
            Size = (12, 26),
            SizeOverLife = Dwindle,
            AlphaOverLife = LateFade,
            Gravity = 260,
            Additive = true,
        };

    /// <summary>Solid pieces that spin out, slow down and sink.</summary>
    public static ParticleStyle Scatter(string[] sprites, int count, float reach, float seconds, params Color[] colors) =>
        Thrown(new(sprites), count, reach, seconds, colors) with
        {
            Size = (20, 38),
            SizeOverLife = Curve.Keyed((0.6f, 1), (1, 0.3f)),
            AlphaOverLife = LateFade,
            Rotation = (0, 360),
            Spin = (-360, 360),
            Gravity = 220,
        };

    public static ParticleStyle Smoke(int count, float reach, float size, params Color[] colors) =>
        Thrown(new("FxSmoke"), count, reach, 0.55f, colors) with
        {
            Size = (size * 0.6f, size),
            SizeOverLife = Curve.Keyed((0, 0.5f), (0.3f, 1), (1, 0.4f)),
            Rotation = (0, 360),
            Spin = (-60, 60),
        };

    public static ParticleStyle Dust(int count, float reach, Color color) =>
        Smoke(count, reach, 85, color) with { Sprites = ["FxDust"], SizeOverLife = Curve.Between(0.6f, 1.2f, Ease.OutQuad) };

    /// <summary>The three shapes of a material's shards, tossed up and falling.</summary>
    public static ParticleStyle Shards(string material, int count, params Color[] colors) =>
        new($"Shard{material}A", $"Shard{material}B", $"Shard{material}C")
        {
            Count = count,
            Life = (0.55f, 0.75f),
            Area = new Vector2(34),
            Radius = (4, 16),
            Heading = (-25, 205),
            Speed = (170, 400),
            Drag = 2.2f,
            Gravity = 1000,
            Size = (26, 44),
            SizeOverLife = Curve.Keyed((0.55f, 1), (1, 0.4f)),
            AlphaOverLife = LateFade,
            Rotation = (0, 360),
            Spin = (-540, 540),
            Colors = colors.Length > 0 ? colors : [Color.White],
        };

    /// <summary>A stream of glints that stay behind where their emitter has been.</summary>
    public static ParticleStyle Wake(float rate, float width, params Color[] colors) => Glints(0, 30, 0.4f, colors) with
    {
        Rate = rate,
        Trails = true,
        Area = new Vector2(width),
    };

    /// <summary>A stream of streaks that are drawn in from a circle.</summary>
    public static ParticleStyle Inflow(float rate, float radius, float seconds, params Color[] colors) => new("FxStreak")
    {
        Rate = rate,
        Life = seconds,
        Radius = (radius * 0.85f, radius),
        Speed = -radius * 0.75f / seconds,
        Size = (radius / 6, radius / 3),
        AlphaOverLife = Curve.Through(0, 1, 1, 0),
        FacesHeading = true,
        Rotation = 180,
        Colors = colors,
        Additive = true,
    };

    // With this drag the fastest particles have all but stopped, at their reach, as the effect ends.
    private static ParticleStyle Thrown(ParticleStyle style, int count, float reach, float seconds, Color[] colors)
    {
        var drag = 3 / seconds;
        return style with
        {
            Count = count,
            Life = (seconds * 0.65f, seconds),
            Radius = (0, reach / 6),
            Speed = (reach * drag * 0.4f, reach * drag),
            Drag = drag,
            Colors = colors,
        };
    }
}
