/*
 * Gathers quads that share a surface: the caller asks Takes before each Add, and calls Restart to
 * begin anew with the same array.
 */
namespace Lumeno.Desktop.Rendering;

/// <summary>The quads of one draw call, four vertices each.</summary>
internal sealed class Batch
{
    /// <summary>As many as 16-bit indices can name.</summary>
    public const int MostVertices = short.MaxValue + 1;

    private Vertex[] vertices = new Vertex[256];

    public Surface Surface { get; private set; } = null!;

    public Vertex[] Vertices => vertices;

    public int VertexCount { get; private set; }

    public void Restart(Surface surface) => (Surface, VertexCount) = (surface, 0);

    public bool Takes(Surface surface) => surface == Surface && VertexCount < MostVertices;

    public void Add(ReadOnlySpan<Vertex> quad)
    {
        // Counts and sizes are multiples of four, so a quad fits unless the array is exactly full:
        // 256 grows to 512, and at last to 32768.
        if (VertexCount == vertices.Length)
            Array.Resize(ref vertices, 2 * vertices.Length);
        quad.CopyTo(vertices.AsSpan(VertexCount));
        VertexCount += quad.Length;
    }
}
