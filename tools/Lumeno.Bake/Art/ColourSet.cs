namespace Lumeno.Bake.Art;

/// <summary>One entry of the palette: the name of a colour and its shades.</summary>
internal sealed record ColourSet(string Name, Dictionary<string, string> Shades)
{
    public const string NamePlaceholder = "{Colour}";

    /// <summary>What a placeholder stands for, or null.</summary>
    public string? this[string placeholder] => placeholder == "Colour" ? Name : Shades.GetValueOrDefault(placeholder);
}
