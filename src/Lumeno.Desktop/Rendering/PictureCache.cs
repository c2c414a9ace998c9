using System.Diagnostics;
using GraphicsDevice = Microsoft.Xna.Framework.Graphics.GraphicsDevice;

namespace Lumeno.Desktop.Rendering;

/// <summary>Loads the textures that quads name, and frees backdrops that have been out of sight for a while.</summary>
internal sealed class PictureCache(GraphicsDevice device) : IDisposable
{
    private const int FramesKept = 120;

    // By page name, or by the bytes of an image file.
    private readonly Dictionary<object, Picture> pictures = [];
    private readonly BlankSurface blank = new();
    private AtlasPage[]? spritePages;
    private (Texture? Name, Surface Surface) last;
    private long frame;
    private float scale;

    public void BeginFrame(long worldFrame, float pixelsPerUnit)
    {
        (frame, scale, last) = (worldFrame, pixelsPerUnit, default);
        foreach (var (key, picture) in pictures)
        {
            if (!picture.IsOccasional || Math.Abs(frame - picture.LastDrawnFrame) <= FramesKept)
                continue;
            picture.Dispose();
            pictures.Remove(key);
        }
    }

    // Most quads are of the same page as the one before.
    public Surface Get(Texture texture) => (last.Name == texture ? last : last = (texture, Prepare(texture))).Surface;

    /// <summary>
    /// Spends about so long on the pages of sprites that are not loaded yet, so that the first blast or popup does
    /// not have to wait for its page.
    /// </summary>
    public void LoadAhead(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        spritePages ??= [.. Directory.GetFiles(ContentPath.Of("Atlas"))
            .Select(file => Page(Path.GetFileNameWithoutExtension(file)))
            .Where(page => !page.IsOccasional)];
        foreach (var page in spritePages)
        {
            while (page.LoadNextStrip(device, scale))
            {
                if (Stopwatch.GetElapsedTime(start) > budget)
                    return;
            }
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
    }

    private Surface Prepare(Texture texture)
    {
        if (texture == Texture.None)
            return blank;
        var picture = texture.File is { } file
            ? pictures.GetValueOrDefault(file) ?? (pictures[file] = new ImageFile(file))
            : Page(texture.Page!);
        picture.LastDrawnFrame = frame;
        picture.Prepare(device, scale);
        return picture;
    }

    private AtlasPage Page(string name)
    {
        if (!pictures.TryGetValue(name, out var page))
            pictures[name] = page = new AtlasPage(ContentPath.Of("Atlas", $"{name}.page"));
        return (AtlasPage)page;
    }
}
