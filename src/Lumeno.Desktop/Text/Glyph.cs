namespace Lumeno.Desktop.Text;

/// <param name="Index">Where in the text its letter starts.</param>
/// <param name="Position">Its origin, y up.</param>
internal readonly record struct Glyph(Typeface Typeface, ushort Id, int Index, Vector2 Position)
{
    /// <summary>The height of its line's baseline, from which a mark may be raised or lowered.</summary>
    public float Baseline { get; init; }
}
