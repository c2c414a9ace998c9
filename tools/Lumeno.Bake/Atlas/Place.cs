using Lumeno.Bake.Art;
using SkiaSharp;

namespace Lumeno.Bake.Atlas;

/// <summary>
/// Where a drawing lies on its page. Its edge pixels are repeated to the rim of its cell, so at no level does
/// filtering reach a neighbour, and tiles meet without a seam.
/// </summary>
internal sealed record Place(Drawing Drawing, SKPointI Corner)
{
    public SKRectI Cell => SKRectI.Create(Corner, CellSize(Drawing));

    public SKRectI Pixels => SKRectI.Create(Corner + new SKSizeI(Page.Grain, Page.Grain), Drawing.PixelSize);

    public static SKSizeI CellSize(Drawing drawing) =>
        new(Padded(drawing.PixelSize.Width), Padded(drawing.PixelSize.Height));

    private static int Padded(int pixels) => ((pixels + Page.Grain - 1) / Page.Grain + 2) * Page.Grain;
}
