using System.Runtime.InteropServices;

namespace Lumeno.Desktop.Rendering;

/// <summary>What is left of an area when rectangles are laid over it, as rectangles that do not overlap. In pixels.</summary>
internal sealed class Uncovered
{
    private readonly List<Rect> pieces = [];

    public ReadOnlySpan<Rect> Pieces => CollectionsMarshal.AsSpan(pieces);

    public void Reset(Rect area)
    {
        pieces.Clear();
        pieces.Add(area);
    }

    /// <summary>
    /// Takes away the pixels that lie wholly under a cover, so that pieces meet between pixels and leave no crack.
    /// </summary>
    public void Cover(Rect cover)
    {
        cover = new Rect(
            Vector2.Round(cover.Min, MidpointRounding.ToPositiveInfinity),
            Vector2.Round(cover.Max, MidpointRounding.ToNegativeInfinity));
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var (piece, hole) = (pieces[i], pieces[i].Intersect(cover));
            if (!hole.HasArea)
                continue;
            pieces.RemoveAt(i);
            Keep(piece.Min.X, piece.Min.Y, piece.Max.X, hole.Min.Y);
            Keep(piece.Min.X, hole.Max.Y, piece.Max.X, piece.Max.Y);
            Keep(piece.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y);
            Keep(hole.Max.X, hole.Min.Y, piece.Max.X, hole.Max.Y);
        }
    }

    private void Keep(float left, float top, float right, float bottom)
    {
        if (new Rect(new Vector2(left, top), new Vector2(right, bottom)) is { HasArea: true } piece)
            pieces.Add(piece);
    }
}
