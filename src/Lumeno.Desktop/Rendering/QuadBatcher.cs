using System.Runtime.InteropServices;

namespace Lumeno.Desktop.Rendering;

/// <summary>
/// Sorts quads, given back to front, into few batches that draw the same picture. Quads are clipped here and carry
/// their blending in their colour, so batches differ in nothing but their texture.
/// </summary>
internal sealed class QuadBatcher
{
    // Each of the four sides of a clip can add one corner.
    private const int MostCorners = 8;

    private readonly List<Batch> batches = [];
    private readonly OverlapGrid grid = new();
    private int batchCount;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    public void Begin(Vector2 pictureSize)
    {
        batchCount = 0;
        grid.Reset(pictureSize);
    }

    /// <summary>Adds four corners in order around a quad. Corners and clip are in pixels.</summary>
    public void Add(Surface surface, ReadOnlySpan<Vertex> quad, Rect clip)
    {
        var bounds = new Rect(quad[0].Position, quad[0].Position);
        foreach (ref readonly var corner in quad[1..])
            bounds = new Rect(Vector2.Min(bounds.Min, corner.Position), Vector2.Max(bounds.Max, corner.Position));

        if (!bounds.Overlaps(clip))
            return;
        if (clip.Contains(bounds.Min) && clip.Contains(bounds.Max))
            Place(surface, quad, bounds);
        else
            PlaceClipped(surface, quad, clip, bounds.Intersect(clip));
    }

    private void PlaceClipped(Surface surface, ReadOnlySpan<Vertex> quad, Rect clip, Rect bounds)
    {
        Span<Vertex> first = stackalloc Vertex[MostCorners], second = stackalloc Vertex[MostCorners];
        var shape = Cut(quad, Vector2.UnitX, clip.Min, first);
        shape = Cut(shape, Vector2.UnitY, clip.Min, second);
        shape = Cut(shape, -Vector2.UnitX, clip.Max, first);
        shape = Cut(shape, -Vector2.UnitY, clip.Max, second);
        for (var i = 1; i + 1 < shape.Length; i += 2)
            Place(surface, [shape[0], shape[i], shape[i + 1], shape[Math.Min(i + 2, shape.Length - 1)]], bounds);
    }

    /// <summary>The part of a convex shape that lies on the inward side of a line through a point.</summary>
    private static Span<Vertex> Cut(scoped ReadOnlySpan<Vertex> shape, Vector2 inward, Vector2 point, Span<Vertex> kept)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var fromDepth = Vector2.Dot(from.Position - point, inward);
            var toDepth = Vector2.Dot(to.Position - point, inward);
            if (fromDepth >= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromDepth * toDepth < 0 && count < kept.Length)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return kept[..count];
    }

    private void Place(Surface surface, ReadOnlySpan<Vertex> quad, Rect bounds)
    {
        var patches = grid.Under(bounds.Min, bounds.Max);
        var index = grid.LastBatch(patches);
        while (index < batchCount && !batches[index].Takes(surface))
            index++;
        if (index == batchCount)
        {
            if (batchCount++ == batches.Count)
                batches.Add(new Batch());
            batches[index].Restart(surface);
        }

        batches[index].Add(quad);
        grid.Mark(patches, index);
    }
}
