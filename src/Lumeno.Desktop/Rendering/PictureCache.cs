using GraphicsDevice = Microsoft.Xna.Framework.Graphics.GraphicsDevice;

namespace Lumeno.Desktop.Rendering;

/// <summary>Loads the textures that quads name, and frees backdrops that have been out of sight for a while.</summary>
internal sealed class PictureCache(GraphicsDevice device) : IDisposable
{
    private const int FramesKept = 600;

    // By page name, or by the bytes of an image file.
    private readonly Dictionary<object, Picture> pictures = [];
    private long frame;
    private float scale;

    public void BeginFrame(float pixelsPerUnit)
    {
        scale = pixelsPerUnit;
        frame++;
        foreach (var (key, picture) in pictures)
        {
            if (!picture.IsOccasional || frame - picture.LastDrawnFrame <= FramesKept)
                continue;
            picture.Dispose();
            pictures.Remove(key);
        }
    }

    public Surface Get(Texture texture)
    {
        var key = (object?)texture.Page ?? texture.File!;
        if (!pictures.TryGetValue(key, out var picture))
        {
            pictures[key] = picture = texture.File is { } file
                ? new ImageFile(file)
                : new AtlasPage(ContentPath.Of("Atlas", $"{texture.Page}.page"));
        }

        picture.LastDrawnFrame = frame;
        picture.Prepare(device, scale);
        return picture;
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
    }
}
