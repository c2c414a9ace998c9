namespace Lumeno.Engine.Rendering;

/// <summary>A picture that widgets can show: a sprite of the atlases, or a whole decoded image.</summary>
/// <param name="Pixels">Its place on the texture, from the top left.</param>
/// <param name="Size">Its own size in design units.</param>
/// <param name="Slices">The borders that keep their size when it is stretched.</param>
public sealed record Image(string Name, Texture Texture, Rect Pixels, Vector2 Size, Borders Slices = default)
{
    /// <summary>The sprite of veils and flashes, which is not baked.</summary>
    public static Image White { get; } = new("White", Texture.None, new Rect(Vector2.Zero, Vector2.One), Vector2.One);

    /// <summary>The whole of an image file, one design unit to a pixel.</summary>
    public static Image OfFile(byte[] file, int width, int height) =>
        new("", new Texture(file), new Rect(Vector2.Zero, new Vector2(width, height)), new Vector2(width, height));

    /// <summary>The pixels of a part, which is given in fractions of the picture from its bottom left.</summary>
    internal Rect PixelsOf(Vector2 from, Vector2 to) => new(
        Pixels.Min + (Pixels.Size * new Vector2(from.X, 1 - to.Y)),
        Pixels.Min + (Pixels.Size * new Vector2(to.X, 1 - from.Y)));
}
