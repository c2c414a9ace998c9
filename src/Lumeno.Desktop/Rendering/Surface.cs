using Microsoft.Xna.Framework.Graphics;

namespace Lumeno.Desktop.Rendering;

/// <summary>A texture as a batch draws from it. The texture may be freed and made again; the surface stays.</summary>
internal abstract class Surface : IDisposable
{
    public Texture2D? Texture { get; protected set; }

    /// <summary>The size in the pixels that quads count in.</summary>
    public Vector2 Size { get; protected set; }

    /// <summary>Where some of its pixels lie, in fractions of the texture, when they are shown at a size in pixels.</summary>
    public virtual Rect SourceOf(Rect pixels, Vector2 shownSize) => new(pixels.Min / Size, pixels.Max / Size);

    public virtual void Dispose()
    {
        Texture?.Dispose();
        Texture = null;
    }
}
