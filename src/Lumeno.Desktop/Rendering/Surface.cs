using Microsoft.Xna.Framework.Graphics;

namespace Lumeno.Desktop.Rendering;

/// <summary>A texture as a batch draws from it. The texture may be freed and made again; the surface stays.</summary>
internal abstract class Surface : IDisposable
{
    public Texture2D? Texture { get; protected set; }

    public SamplerState Sampler { get; protected set; } = SamplerState.LinearClamp;

    /// <summary>The size in the pixels that quads count in.</summary>
    public Vector2 Size { get; protected set; }

    public virtual void Dispose()
    {
        Texture?.Dispose();
        Texture = null;
    }
}
