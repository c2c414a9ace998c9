namespace Lumeno.Engine.Widgets;

/// <summary>A text that wraps and shrinks to stay inside the widget's size.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";

    public required TextStyle Style { get; set; }

    /// <summary>The language of this text, where it is not that of the world's texts.</summary>
    public string? Language { get; set; }

    internal override void Draw(DrawList list, in Placement at)
    {
        if (Text.Length > 0)
        {
            list.Add(new TextRun(
                Text, Language ?? World.TextLanguage, Style, Bounds, at.ToScreen, Color.Faded(at.Alpha), at.Clip));
        }
    }
}
