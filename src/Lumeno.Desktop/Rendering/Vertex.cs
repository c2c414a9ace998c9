using Microsoft.Xna.Framework.Graphics;

namespace Lumeno.Desktop.Rendering;

/// <param name="Position">In pixels.</param>
/// <param name="Color">Premultiplied. With an alpha of 0 it covers nothing and so only adds its light.</param>
/// <param name="Source">In fractions of the texture.</param>
internal readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Source)
{
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector4, VertexElementUsage.Color, 0),
        new VertexElement(24, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    public static Vector4 Premultiplied(Color color, bool additive = false)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    public static Vertex Lerp(in Vertex from, in Vertex to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        Vector4.Lerp(from.Color, to.Color, t),
        Vector2.Lerp(from.Source, to.Source, t));
}
