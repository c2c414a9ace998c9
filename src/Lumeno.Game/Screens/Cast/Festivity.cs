namespace Lumeno.Game.Screens;

/// <summary>The particles with which screens and popups celebrate. Each plays from the moment it is shown.</summary>
public static class Festivity
{
    private static readonly Color[] Gilded = [Palette.Gold, Palette.Cream, Color.White];

    private static readonly ParticleStyle Streamers = new("FxConfettiStrip", "FxConfettiCurl", "FxConfettiDiamond")
    {
        Count = 46,
        Delay = (0, 0.35f),
        Life = (2, 2.8f),
        Heading = (58, 86),
        Speed = (1200, 3300),
        Drag = 2.2f,
        Gravity = 330,
        Size = (20, 34),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Colors = [Palette.Gold, Palette.Cream, Color.Hex(0xFF5470), Color.Hex(0x4FE3CF), Color.Hex(0xB77BFF)],
    };

    /// <summary>Two salvoes from the lower corners of the screen.</summary>
    public static Node Confetti() => Group("Confetti", y: -380,
        Emitter("Left", Streamers).At(x: -380),
        Emitter("Right", Streamers).At(x: 380).Scaled(-1, 1));

    /// <summary>One ring of sparks that flies out about as far as given.</summary>
    public static Node Sparkles(string name, float reach) => Emitter(name, new ParticleStyle("FxSparkle", "FxStar")
    {
        Count = 12,
        Life = (0.45f, 0.7f),
        Speed = (reach * 3, reach * 5.5f),
        Drag = 5,
        Size = (reach * 0.16f, reach * 0.32f),
        SizeOverLife = Curve.Between(1, 0.4f),
        Spin = (-200, 200),
        Colors = Gilded,
        Additive = true,
    });

    /// <summary>Glints that come and go over an area.</summary>
    public static Node Glitter(float width, float height) => Emitter("Glitter", new ParticleStyle("FxSparkle")
    {
        Rate = 7,
        Life = (0.6f, 1),
        Area = new Vector2(width, height),
        Size = (22, 50),
        SizeOverLife = Curve.Through(0, 1, 0),
        AlphaOverLife = Curve.One,
        Spin = 70,
        Colors = Gilded,
        Additive = true,
    });
}
