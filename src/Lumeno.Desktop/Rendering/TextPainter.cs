using Lumeno.Desktop.Text;

namespace Lumeno.Desktop.Rendering;

/// <summary>Turns a text into quads of the glyph atlas: its shadow, then its outline, then its fill.</summary>
internal sealed class TextPainter(Typesetter typesetter, GlyphAtlas atlas, QuadBatcher batcher)
{
    private const float LargestGlyph = 320;

    // Small text is spaced in thirds of a pixel; larger text looks even with whole ones.
    private const float FineSpacingBelow = 36;

    public void Paint(in TextRun run, in Letterbox box)
    {
        var layout = typesetter.Layout(run);
        var zoom = MathF.Sqrt(MathF.Abs(run.ToScreen.GetDeterminant()));
        if (zoom == 0 || layout.Glyphs.Length == 0)
            return;

        // A label that pulses or pops in is stretched from the nearest power of two, and so draws no new glyphs.
        var level = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) - 0.3f)), 0.5f, 4);
        var pixelSize = Math.Clamp(MathF.Round(2 * layout.FontSize * box.Scale * level) / 2, 1, LargestGlyph);
        var density = pixelSize / layout.FontSize;
        var toPixels = Matrix3x2.CreateScale(1 / density, -1 / density) * Matrix3x2.CreateTranslation(run.Box.Centre)
            * run.ToScreen * box.ToPixels;
        if (run.ToScreen is { M11: 1, M12: 0, M21: 0, M22: 1 } && pixelSize < LargestGlyph)
            toPixels = Matrix3x2.CreateTranslation(Vector2.Round(toPixels.Translation));

        var style = run.Style;
        var shrunk = layout.FontSize / style.Size;
        var outline = MathF.Round(4 * style.OutlineWidth * shrunk * density) / 4;
        var pen = new Pen(layout, pixelSize, toPixels, run.Clip.Transformed(box.ToPixels));
        if (style.ShadowOffset != Vector2.Zero)
        {
            var fall = Matrix3x2.CreateTranslation(style.ShadowOffset * shrunk * new Vector2(density, -density));
            PaintLayer(pen with { ToPixels = fall * toPixels }, outline, style.ShadowColor.Faded(Behind(run.Tint.A)));
        }

        if (outline > 0)
            PaintLayer(pen, outline, style.OutlineColor.Faded(Behind(run.Tint.A)));
        PaintLayer(pen, 0, style.Color * run.Tint, style.GradientBottom * run.Tint);
    }

    // What lies behind the fill fades sooner, or it would show through and darken a fading text.
    private static float Behind(float alpha) => alpha * alpha;

    private void PaintLayer(in Pen pen, float outline, Color top, Color? bottom = null)
    {
        var density = pen.Size / pen.Layout.FontSize;
        var steps = pen.Size < FineSpacingBelow ? 3 : 1;
        var (upper, lower) = (Vertex.Premultiplied(top), Vertex.Premultiplied(bottom ?? top));
        foreach (ref readonly var glyph in pen.Layout.Glyphs.AsSpan())
        {
            var x = MathF.Round(glyph.Position.X * density * steps);
            var left = MathF.Floor(x / steps);
            var shift = (x - (left * steps)) / steps;
            var baseline = MathF.Round(-glyph.Baseline * density);
            var origin = new Vector2(left, baseline + MathF.Round((glyph.Baseline - glyph.Position.Y) * density));
            var (source, ink) = atlas.Get(new GlyphAtlas.Key(glyph.Typeface, glyph.Id, pen.Size, outline, shift));
            var (min, max) = (origin + ink.Min, origin + ink.Max);

            // The gradient runs from the top of the capitals to the baseline, the same on every line.
            var capHeight = Typesetter.CapHeight * pen.Size;
            var above = Vector4.Lerp(lower, upper, Math.Clamp((baseline - min.Y) / capHeight, 0, 1));
            var below = Vector4.Lerp(lower, upper, Math.Clamp((baseline - max.Y) / capHeight, 0, 1));
            ReadOnlySpan<Vertex> quad =
            [
                new(Vector2.Transform(min, pen.ToPixels), above, source.Min),
                new(Vector2.Transform(max with { Y = min.Y }, pen.ToPixels), above, source.Max with { Y = source.Min.Y }),
                new(Vector2.Transform(max, pen.ToPixels), below, source.Max),
                new(Vector2.Transform(min with { Y = max.Y }, pen.ToPixels), below, source.Min with { Y = source.Max.Y }),
            ];
            batcher.Add(atlas, quad, pen.Clip);
        }
    }

    /// <param name="Size">The font size in the atlas's pixels.</param>
    /// <param name="ToPixels">From the atlas's pixels, counted from the centre of the text's box, to the picture's.</param>
    private readonly record struct Pen(TextLayout Layout, float Size, Matrix3x2 ToPixels, Rect Clip);
}
