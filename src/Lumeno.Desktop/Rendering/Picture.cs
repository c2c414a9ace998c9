using Microsoft.Xna.Framework.Graphics;

namespace Lumeno.Desktop.Rendering;

/// <summary>A surface that is loaded from a file.</summary>
internal abstract class Picture : Surface
{
    /// <summary>It is one picture that few scenes show, and worth freeing when it is out of sight.</summary>
    public bool IsOccasional { get; protected init; } = true;

    public long LastDrawnFrame { get; set; }

    /// <summary>Makes the texture ready for a window of so many pixels to a design unit.</summary>
    public abstract void Prepare(GraphicsDevice device, float scale);
}
