using Lumeno.Bake.Art;

namespace Lumeno.Bake.Atlas;

/// <summary>
/// Packs the drawings into pages and writes the sprite index. A group of art is packed by itself unless sheets.json
/// puts it with the groups that it is seen with, and a large picture has a page of its own, which the game
/// holds only while it shows it.
/// </summary>
internal static class AtlasBaker
{
    private const int LargePixels = 340_000;
    private const string IconSprite = "AppIcon";
    private const int IconSize = 128;

    public static void Bake(string folder, OutputFolder output)
    {
        var library = ArtLibrary.Load(folder);
        List<Drawing> drawings = [.. library.Sprites.AsParallel().AsOrdered().SelectMany(library.Expand)];
        Dictionary<string, string> files = [];
        if (drawings.Find(drawing => !files.TryAdd(drawing.Name, drawing.File)) is { } twin)
            throw new SourceException(twin.File, $"the name {twin.Name} is taken by {files[twin.Name]}");

        var sheets = SourceFiles.ReadJson<string[]>(Path.Combine(folder, "sheets.json"));
        string SheetOf(Drawing drawing) => drawing.PixelSize.Width * drawing.PixelSize.Height >= LargePixels
            ? $"{drawing.Group}-{drawing.Name}"
            : sheets.FirstOrDefault(sheet => sheet.Value.Contains(drawing.Group)).Key ?? drawing.Group;

        List<Page> pages = [.. drawings.GroupBy(SheetOf).SelectMany(sheet => PagePacker.Pack(sheet.Key, sheet))];
        Parallel.ForEach(pages, page => PageFile.Update(page, output));
        output.WriteLines(OutputFolder.SpriteIndex, pages.SelectMany(IndexRows).Order(StringComparer.Ordinal));

        if (drawings.Find(drawing => drawing.Name == IconSprite) is { } icon)
            output.Write("Icon.png", icon.RenderPng(IconSize / icon.Size.Width));
    }

    /// <summary>Name, page, pixel x, y, width and height, design width and height, and the four slices.</summary>
    private static IEnumerable<string> IndexRows(Page page) => page.Places.Select(place => string.Join('\t',
        place.Drawing.Name, page.Name,
        place.Pixels.Left, place.Pixels.Top, place.Pixels.Width, place.Pixels.Height,
        place.Drawing.Size.Width, place.Drawing.Size.Height,
        string.Join('\t', place.Drawing.Slices)));
}
