namespace Lumeno.Game.Screens;

public static partial class Kit
{
    /// <summary>White text with an outline and a shadow, for dark and coloured grounds.</summary>
    public static TextStyle Light(float size, Color? outline = null) => new(size, Color.White)
    {
        OutlineWidth = MathF.Max(2, size / 12),
        OutlineColor = outline ?? Palette.Ink,
        ShadowOffset = new Vector2(0, -MathF.Max(1.5f, size / 16)),
        ShadowColor = (outline ?? Palette.Ink).Faded(0.7f),
    };

    /// <summary>Plain brown text, for cream and paper.</summary>
    public static TextStyle Dark(float size) => new(size, Palette.Cocoa);

    /// <summary>Quiet text that names a value.</summary>
    public static TextStyle Caption(float size) => Light(size) with { Color = Palette.Lilac };

    /// <summary>Golden text, for amounts and highlights.</summary>
    public static TextStyle Golden(float size) =>
        Light(size, Color.Hex(0x4A2208)) with { Color = Palette.Cream, GradientBottom = Palette.Gold };

    /// <summary>The title on a popup's ribbon.</summary>
    public static Node Heading(string name) => Text(name, Light(42, Palette.DeepCrimson), RibbonWidth - 190, 58);

    public static Node Body(string name, float width, float height = 150) => Text(name, Light(32), width, height);

    /// <summary>The tag that marks an advertisement as one.</summary>
    public static Node AdTag(string label = "Label", string text = "") =>
        Picture("Tag", "TagAd", 96, 34).Holding(Text(label, Dark(20), 82, 28, text));
}
