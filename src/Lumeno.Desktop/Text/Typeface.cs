using HarfBuzzSharp;
using SkiaSharp;

namespace Lumeno.Desktop.Text;

/// <summary>One shipped font: HarfBuzz places its glyphs, and Skia reads their outlines.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The size at which glyphs are measured and their outlines are read.</summary>
    public const int Em = 1024;

    private readonly string file;
    private SKFont? outlines;

    public Typeface(string file)
    {
        this.file = file;
        using var blob = Blob.FromFile(file);
        using var face = new Face(blob, 0);
        if (face.GlyphCount == 0)
            throw new InvalidDataException($"The font {file} is missing or damaged.");
        Shaper = new Font(face);
        Shaper.SetScale(Em, Em);
    }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The outline at the size <see cref="Em"/>, y down from the baseline.</summary>
    public SKPath Outline(ushort glyph)
    {
        outlines ??= new SKFont(SKTypeface.FromFile(file), Em) { Hinting = SKFontHinting.None };
        return outlines.GetGlyphPath(glyph) ?? new SKPath();
    }

    public void Dispose()
    {
        Shaper.Dispose();
        outlines?.Typeface.Dispose();
        outlines?.Dispose();
    }
}
