namespace Lumeno.Game.Screens;

/// <summary>A button's face and the outline of the text on it.</summary>
public sealed record ButtonStyle(string Sprite, Color Outline)
{
    public static readonly ButtonStyle Primary = new("ButtonPrimary", Palette.DeepTeal);
    public static readonly ButtonStyle Quiet = new("ButtonQuiet", Palette.Ink);

    /// <summary>Buys something, or earns it with an advertisement.</summary>
    public static readonly ButtonStyle Gold = new("ButtonGold", Palette.DeepGold);

    /// <summary>Gives something up.</summary>
    public static readonly ButtonStyle Red = new("ButtonRed", Palette.DeepCrimson);
}
