using SkiaSharp;
using Svg.Skia;

namespace Lumeno.Bake.Art;

/// <summary>One sprite, as plain SVG: colours filled in, fragments included, animations stopped at its frame.</summary>
/// <param name="Size">In design units.</param>
/// <param name="Density">Baked pixels to a design unit.</param>
/// <param name="Slices">The nine-slice borders in design units: left, top, right, bottom.</param>
internal sealed record Drawing(
    string Name, string Group, string File, SKSize Size, float Density, float[] Slices, string Svg)
{
    public SKSizeI PixelSize => SizeAt(Density);

    /// <summary>Renders premultiplied RGBA.</summary>
    public SKBitmap Render(float density)
    {
        using var svg = new SKSvg();
        var picture = Read(svg);
        var pixels = SizeAt(density);
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.Width / Size.Width, pixels.Height / Size.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public byte[] RenderPng(float density)
    {
        using var bitmap = Render(density);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private SKSizeI SizeAt(float density) => new(
        (int)MathF.Ceiling(Size.Width * density), (int)MathF.Ceiling(Size.Height * density));

    private SKPicture Read(SKSvg svg)
    {
        try
        {
            return svg.FromSvg(Svg) ?? throw new InvalidDataException("it gives no picture");
        }
        catch (Exception fault) // The SVG library has no exception type of its own.
        {
            throw new SourceException(File, $"{Name} cannot be drawn: {fault.Message}");
        }
    }
}
