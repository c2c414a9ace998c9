namespace Lumeno.Desktop.Rendering;

/// <summary>The surface of quads that have only a colour. Without a graphics card they fill ten times as fast.</summary>
internal sealed class BlankSurface : Surface
{
    public BlankSurface() => Size = Vector2.One;
}
