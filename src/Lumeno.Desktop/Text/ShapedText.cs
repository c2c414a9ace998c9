/*
 * Cuts a text into runs of one typeface, shapes them in order with HarfBuzz, and joins the results
 * on a single line. The constructor does all the work: Choose picks a font per character, and
 * Shape adds the run's glyphs and moves the shared pen on. LineWrapper and Typesetter then get a
 * width by subtracting two values of StartOf.
 */
using System.Text;
using HarfBuzzSharp;

namespace Lumeno.Desktop.Text;

/// <summary>A text as glyphs on one endless line, measured in ems.</summary>
internal sealed class ShapedText
{
    /// <summary>
    /// One entry per UTF-16 unit and one for the end, so the last holds the full width.
    /// </summary>
    private readonly float[] starts;

    public ShapedText(string text, string language, FontSet fonts)
    {
        Text = text;
        starts = new float[text.Length + 1];
        using var buffer = new HarfBuzzSharp.Buffer();
        Typeface? current = null;
        var (runStart, index, pen) = (0, 0, 0f);
        foreach (var rune in text.EnumerateRunes())
        {
            var typeface = Choose(rune, current, language, fonts);
            if (current is not null && typeface != current)
            {
                Shape(buffer, current, runStart..index, ref pen);
                runStart = index;
            }

            current = typeface;
            index += rune.Utf16SequenceLength;
        }

        // No change of font follows the last run, so it is shaped here. An empty text has none.
        if (current is not null)
            Shape(buffer, current, runStart..index, ref pen);
    }

    public string Text { get; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The characters that no font has.</summary>
    public string Missing { get; private set; } = "";

    /// <summary>How far along the line a character starts.</summary>
    public float StartOf(int index) => starts[index];

    private static bool IsInvisible(Rune rune) =>
        Rune.IsControl(rune) || (rune.IsBmp && LineBreaks.IsSpace((char)rune.Value));

    private Typeface Choose(Rune rune, Typeface? current, string language, FontSet fonts)
    {
        // A mark is placed by the font of the letter that it sits on.
        if (current is not null && rune.IsBmp && LineBreaks.IsMark((char)rune.Value) && current.Has(rune.Value))
            return current;
        if (Rune.IsControl(rune) || rune.Value == LineBreaks.ZeroWidthSpace)
            return fonts.Default;
        if (fonts.Find(rune.Value, language) is { } typeface)
            return typeface;
        // A character that occurs twice is added twice.
        Missing += rune;
        return fonts.Default;
    }

    private void Shape(HarfBuzzSharp.Buffer buffer, Typeface typeface, Range run, ref float pen)
    {
        var (start, length) = run.GetOffsetAndLength(Text.Length);
        buffer.ClearContents();
        buffer.AddUtf16(Text, start, length);
        buffer.GuessSegmentProperties();
        // Left to right keeps the clusters rising, on which the filling of starts relies.
        buffer.Direction = Direction.LeftToRight;
        typeface.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / Typeface.Em;
            // Spaces and control characters get no glyph, but still move the pen.
            if (!Rune.TryGetRuneAt(Text, index, out var rune) || !IsInvisible(rune))
                Glyphs.Add(new Glyph(typeface, (ushort)infos[i].Codepoint, index, new Vector2(pen, 0) + offset));
            pen += (float)places[i].XAdvance / Typeface.Em;
            // Fills to the run's end, and later glyphs overwrite their part. Advances of 512 and
            // 256 give 0, 0.5, 0.75. Characters inside a cluster get the cluster's end.
            starts.AsSpan((index + 1)..(start + length + 1)).Fill(pen);
        }
    }
}
