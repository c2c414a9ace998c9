using Lumeno.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Lumeno.Desktop.Rendering;

/// <summary>White glyphs at the pixel sizes they are shown in, each drawn once and packed in rows.</summary>
internal sealed class GlyphAtlas : Surface
{
    private const int FirstSide = 768, LargestSide = 3072;
    private const int Margin = 2;

    private readonly GraphicsDevice device;
    private readonly Dictionary<Key, Entry> entries = [];
    private readonly List<(int Top, int Height, int Used)> rows = [];
    private byte[] pixels = [];

    public GlyphAtlas(GraphicsDevice device)
    {
        this.device = device;
        Clear(FirstSide);
    }

    /// <summary>A glyph found no room and was left out.</summary>
    public bool IsFull { get; private set; }

    public bool CanGrow => Size.X < LargestSide;

    public Entry Get(in Key key) => entries.TryGetValue(key, out var entry) ? entry : entries[key] = Rasterise(key);

    public void Clear() => Clear((int)Size.X);

    public void Grow() => Clear(2 * (int)Size.X);

    private void Clear(int side)
    {
        entries.Clear();
        rows.Clear();
        IsFull = false;
        if (Texture?.Width == side)
            return;
        Dispose();
        Texture = new Texture2D(device, side, side);
        Size = new Vector2(side);
    }

    private unsafe Entry Rasterise(in Key key)
    {
        using var path = key.Typeface.Outline(key.Glyph);
        path.Transform(SKMatrix.CreateScaleTranslation(key.Size / Typeface.Em, key.Size / Typeface.Em, key.Shift, 0));
        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + Margin, key.Outline + Margin), outwards: true);
        if (path.IsEmpty || Allocate(ink.Width, ink.Height) is not { } place)
            return default;

        var info = new SKImageInfo(ink.Width, ink.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (pixels.Length < info.BytesSize)
            pixels = new byte[2 * info.BytesSize];
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        fixed (byte* memory = pixels)
        {
            using var surface = SKSurface.Create(info, (nint)memory);
            surface.Canvas.Clear();
            surface.Canvas.Translate(-ink.Left, -ink.Top);
            surface.Canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * key.Outline);
            if (key.Outline > 0)
                surface.Canvas.DrawPath(path, paint);
        }

        Texture!.SetData(0, place, pixels, 0, info.BytesSize);

        // The outermost pixels stay outside the quad, so that filtering never reaches a neighbour.
        var (corner, offset) = (new Vector2(place.X + 1, place.Y + 1), new Vector2(ink.Left + 1, ink.Top + 1));
        var size = new Vector2(ink.Width - 2, ink.Height - 2);
        return new Entry(new Rect(corner / Size, (corner + size) / Size), new Rect(offset, offset + size));
    }

    private Xna.Rectangle? Allocate(int width, int height)
    {
        var rowHeight = (height + 7) / 8 * 8;
        var index = rows.FindIndex(row => row.Height == rowHeight && row.Used + width <= Size.X);
        if (index < 0)
        {
            var top = rows is [.., var last] ? last.Top + last.Height : 0;
            if (top + rowHeight > Size.Y || width > Size.X)
            {
                IsFull = true;
                return null;
            }

            index = rows.Count;
            rows.Add((top, rowHeight, 0));
        }

        var (rowTop, _, left) = rows[index];
        rows[index] = (rowTop, rowHeight, left + width);
        return new Xna.Rectangle(left, rowTop, width, height);
    }

    /// <summary>
    /// A glyph with its font size, the width of its outline and its shift to the right, all in pixels.
    /// </summary>
    public readonly record struct Key(Typeface Typeface, ushort Glyph, float Size, float Outline, float Shift);

    /// <param name="Source">In fractions of the texture.</param>
    /// <param name="Ink">In pixels from the glyph's origin, y down.</param>
    public readonly record struct Entry(Rect Source, Rect Ink);
}
