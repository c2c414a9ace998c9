using Lumeno.Bake.Art;
using SkiaSharp;

namespace Lumeno.Bake.Atlas;

/// <summary>Skyline packing: the tallest drawings go first, each to the highest spot that takes it.</summary>
internal static class PagePacker
{
    public const int LargestPage = 4096;

    public static List<Page> Pack(string sheet, IEnumerable<Drawing> drawings)
    {
        List<Drawing> waiting =
            [.. drawings.OrderByDescending(d => d.PixelSize.Height).ThenByDescending(d => d.PixelSize.Width)];
        if (waiting.Find(d => Place.CellSize(d) is { Width: > LargestPage } or { Height: > LargestPage }) is { } large)
            throw new SourceException(large.File, $"{large.Name} does not fit a page of {LargestPage} pixels");

        List<Page> pages = [];
        while (waiting.Count > 0)
        {
            var page = new Page($"{sheet}-{pages.Count}", []);
            int[] skyline = new int[WidthFor(waiting) / Page.Grain];
            waiting.RemoveAll(drawing => TryPlace(drawing, skyline, page));
            pages.Add(page);
        }
        return pages;
    }

    private static int WidthFor(List<Drawing> drawings)
    {
        var cells = drawings.ConvertAll(Place.CellSize);
        int square = (int)Math.Sqrt(1.2 * cells.Sum(cell => (double)cell.Width * cell.Height));
        return Math.Clamp(square, cells.Max(cell => cell.Width), LargestPage);
    }

    private static bool TryPlace(Drawing drawing, int[] skyline, Page page)
    {
        var cell = Place.CellSize(drawing);
        int columns = cell.Width / Page.Grain, bestColumn = 0, bestTop = int.MaxValue;
        for (int column = 0; column + columns <= skyline.Length; column++)
        {
            if (column > 0 && skyline[column] == skyline[column - 1])
                continue;
            int top = skyline[column..(column + columns)].Max();
            if (top < bestTop)
                (bestColumn, bestTop) = (column, top);
        }
        if (bestTop > LargestPage - cell.Height)
            return false;

        skyline.AsSpan(bestColumn, columns).Fill(bestTop + cell.Height);
        page.Places.Add(new Place(drawing, new SKPointI(bestColumn * Page.Grain, bestTop)));
        return true;
    }
}
