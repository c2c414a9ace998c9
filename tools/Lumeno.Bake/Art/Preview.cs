/*
 * Renders the sprites that match an artist's patterns to one PNG each, and lays the same pictures
 * out on a contact sheet. Write finds and expands the sources, renders them in parallel, saves the
 * files and then hands the decoded pictures to WriteSheet, which places them in rows before it
 * draws any.
 */
using System.IO.Enumeration;
using SkiaSharp;

namespace Lumeno.Bake.Art;

/// <summary>Renders chosen sprites as the bake does, for an artist to look at.</summary>
internal static class Preview
{
    private const int SheetWidth = 1600, Gap = 12;
    private static readonly SKColor Dusk = new(0x2A, 0x1B, 0x66);

    public static string Write(ArtLibrary library, string[] patterns, float scale, string folder)
    {
        // A sprite that two patterns match is taken once, at its first place.
        List<Drawing> drawings =
            [.. patterns.SelectMany(pattern => Find(library, pattern)).Distinct().SelectMany(library.Expand)];
        // The order must be kept, because Zip below pairs pictures with drawings by position.
        byte[][] pictures = [.. drawings.AsParallel().AsOrdered().Select(drawing => drawing.RenderPng(scale))];

        Directory.CreateDirectory(folder);
        foreach (var (drawing, png) in drawings.Zip(pictures))
            File.WriteAllBytes(Path.Combine(folder, $"{drawing.Name}.png"), png);
        WriteSheet(Array.ConvertAll(pictures, png => SKImage.FromEncodedData(png)), Path.Combine(folder, "_sheet.png"));
        return $"Wrote {drawings.Count} sprites and _sheet.png to {folder}.";
    }

    private static List<ArtSource> Find(ArtLibrary library, string pattern)
    {
        List<ArtSource> found = [.. library.Sprites.Where(source => FileSystemName.MatchesSimpleExpression(
            pattern, pattern.Contains('/') ? $"{source.Group}/{source.Name}" : source.Name))];
        return found.Count > 0 ? found : throw new FileNotFoundException($"No sprite matches {pattern}.");
    }

    private static void WriteSheet(SKImage[] images, string file)
    {
        List<SKRectI> places = [];
        int x = Gap, y = Gap;
        foreach (var image in images)
        {
            // A picture at the start of a row stays there even if it is wider than the sheet. This
            // also keeps Max from running on an empty list.
            if (x > Gap && x + image.Width > SheetWidth)
                (x, y) = (Gap, places.Max(place => place.Bottom) + Gap);
            places.Add(SKRectI.Create(x, y, image.Width, image.Height));
            x += image.Width + Gap;
        }

        // The size comes from the places, so the sheet grows for a wide picture and shrinks for a
        // few small ones.
        using var sheet = new SKBitmap(places.Max(place => place.Right) + Gap, places.Max(place => place.Bottom) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Dusk);
        foreach (var (image, place) in images.Zip(places))
            canvas.DrawImage(image, place, SKSamplingOptions.Default);
        using var stream = File.Create(file);
        sheet.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
