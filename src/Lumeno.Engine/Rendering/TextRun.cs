namespace Lumeno.Engine.Rendering;

/// <summary>
/// A text for the renderer to shape. It wraps at the box's width, shrinks until it fits the box, and stands in the
/// middle of the box's height.
/// </summary>
/// <param name="Language">The tag that picks glyph forms and line breaks, such as "ja" or "zh-TW".</param>
/// <param name="Box">Where the text goes, in the space of <paramref name="ToScreen"/>.</param>
/// <param name="Tint">Multiplies the fill; its alpha fades outline and shadow too.</param>
public readonly record struct TextRun(
    string Text,
    string Language,
    TextStyle Style,
    Rect Box,
    Matrix3x2 ToScreen,
    Color Tint,
    Rect Clip);
