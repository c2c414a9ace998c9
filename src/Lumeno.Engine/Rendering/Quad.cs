namespace Lumeno.Engine.Rendering;

/// <summary>A textured parallelogram on the design screen. The corners are named after those of its pixels.</summary>
/// <param name="Pixels">The part of the texture, from its top left.</param>
/// <param name="Additive">It adds its light instead of covering what lies behind.</param>
/// <param name="Clip">Nothing of it shows outside this part of the screen.</param>
public readonly record struct Quad(
    Texture Texture,
    Rect Pixels,
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomLeft,
    Color Color,
    bool Additive,
    Rect Clip)
{
    public Vector2 BottomRight => TopRight + BottomLeft - TopLeft;
}
