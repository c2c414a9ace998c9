/*
 * Divides the drawings of one sheet among as few pages as its greedy search finds. Each round of
 * Pack tries a range of widths, and Fill lays the waiting drawings on an empty skyline for each of
 * them. The best try becomes a page, and what it left out waits for the next round. The tries run
 * in parallel and share only the waiting list, which they just read.
 */
using Lumeno.Bake.Art;
using SkiaSharp;

namespace Lumeno.Bake.Atlas;

/// <summary>Skyline packing: the tallest drawings go first, each to the highest spot that takes it.</summary>
internal static class PagePacker
{
    private const int LargestPage = 4096;

    public static List<Page> Pack(string sheet, IEnumerable<Drawing> drawings)
    {
        var waiting = drawings
            .OrderByDescending(drawing => drawing.PixelSize.Height)
            .ThenByDescending(drawing => drawing.PixelSize.Width)
            .ToList();
        // This check also makes the loop end: any drawing that passes it fits on an empty page, so
        // each round places at least one.
        if (waiting.Find(IsTooLarge) is { } large)
            throw new SourceException(large.File, $"{large.Name} does not fit a page of {LargestPage} pixels");

        List<Page> pages = [];
        // The page with the most drawings wins, then the one with the smallest area.
        while (waiting.Count > 0)
        {
            // Whatever a page wastes is wasted in the player's memory, so several widths are tried.
            var page = WidthsFor(waiting).AsParallel().AsOrdered()
                .Select(width => Fill($"{sheet}-{pages.Count}", width, waiting))
                .ToList()
                .MinBy(tried => (-tried.Places.Count, tried.Width * tried.Height))!;
            // Except keeps the order, so the rest is still sorted by height.
            waiting = [.. waiting.Except(page.Places.Select(place => place.Drawing))];
            pages.Add(page);
        }
        return pages;
    }

    private static bool IsTooLarge(Drawing drawing) =>
        Place.CellSize(drawing) is { Width: > LargestPage } or { Height: > LargestPage };

    private static Page Fill(string name, int width, List<Drawing> drawings)
    {
        var page = new Page(name, []);
        // One entry for each Grain of width holds the height in pixels that is taken so far.
        var skyline = new int[width / Page.Grain];
        drawings.ForEach(drawing => PlaceIfItFits(drawing, skyline, page));
        return page;
    }

    /// <summary>From 60 to 140 percent of the side of a square that has the area of all the cells.</summary>
    private static IEnumerable<int> WidthsFor(List<Drawing> drawings)
    {
        var cells = drawings.ConvertAll(Place.CellSize);
        // Cells of 1,000,000 pixels in all give a side of 1000 and so widths from 600 upwards in
        // steps of 10. The clamp keeps room for the widest cell.
        var square = Math.Sqrt(cells.Sum(cell => (double)cell.Width * cell.Height));
        var narrowest = cells.Max(cell => cell.Width);
        return Enumerable.Range(60, 80)
            .Select(percent => Math.Clamp((int)(square * percent / 100), narrowest, LargestPage))
            .Distinct();
    }

    private static void PlaceIfItFits(Drawing drawing, int[] skyline, Page page)
    {
        var cell = Place.CellSize(drawing);
        int columns = cell.Width / Page.Grain, bestColumn = 0, bestTop = int.MaxValue;
        for (var column = 0; column + columns <= skyline.Length; column++)
        {
            // Starting one column to the left of an equal height is never worse, so this column
            // need not be tried.
            if (column > 0 && skyline[column] == skyline[column - 1])
                continue;
            var top = skyline[column..(column + columns)].Max();
            if (top < bestTop)
                (bestColumn, bestTop) = (column, top);
        }
        // This also catches the case of no spot at all, where adding the height to int.MaxValue
        // would overflow.
        if (bestTop > LargestPage - cell.Height)
            return;

        // Any gap below the cell is lost, as the skyline only records its new bottom edge.
        skyline.AsSpan(bestColumn, columns).Fill(bestTop + cell.Height);
        page.Places.Add(new Place(drawing, new SKPointI(bestColumn * Page.Grain, bestTop)));
    }
}
