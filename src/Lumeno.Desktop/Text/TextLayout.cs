namespace Lumeno.Desktop.Text;

/// <summary>A text set in its box.</summary>
public sealed class TextLayout
{
    internal TextLayout() { }

    /// <summary>The font size after shrinking, in design units.</summary>
    public required float FontSize { get; init; }

    public required IReadOnlyList<string> Lines { get; init; }

    /// <summary>Even at its smallest the text leaves the box, or has a word cut in two.</summary>
    public required bool Overflows { get; init; }

    /// <summary>The characters that the shipped fonts lack.</summary>
    public required string MissingCharacters { get; init; }

    /// <summary>In design units from the centre of the box.</summary>
    internal Glyph[] Glyphs { get; init; } = [];
}
