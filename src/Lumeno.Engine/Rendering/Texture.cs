namespace Lumeno.Engine.Rendering;

/// <summary>Names the pixels that quads are cut from. The renderer loads them when it first meets them.</summary>
public sealed class Texture
{
    /// <summary>A page of the baked content.</summary>
    public Texture(string page) => Page = page;

    /// <summary>An image file that arrived while the game ran.</summary>
    public Texture(byte[] file) => File = file;

    private Texture() { }

    /// <summary>No pixels at all: a quad of it has just its own colour, and costs next to nothing to fill.</summary>
    public static Texture None { get; } = new();

    public string? Page { get; }

    public byte[]? File { get; }
}
