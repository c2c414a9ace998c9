namespace Lumeno.Desktop.Rendering;

/// <summary>
/// How two levels of a page share one texture. Picking the level once for each quad, instead of leaving it to a mipmap
/// for each pixel, takes a third off the cost of drawing without a graphics card. The smaller level is cut in two,
/// so that it fills whole rows; its halves overlap, so that a small sprite is whole in one of them.
/// <code>
/// +---------------------------+
/// |       larger level        |
/// +-------------+-------------+
/// | upper half  | lower half  |   of the smaller level
/// +-------------+-------------+
/// </code>
/// </summary>
internal readonly struct PageLayout
{
    // Filtering copes with shrinking to about a half; beyond that it skips pixels, and edges crawl.
    private const float MostShrinking = 1.87f;

    private readonly int height;
    private readonly int halfHeight;
    private readonly int lowerHalfFrom;

    /// <param name="level">The larger level: 0 for the page as it was baked, 1 for half of that.</param>
    /// <param name="overlap">In baked pixels, like the page's size; none for no smaller level.</param>
    public PageLayout(Vector2 pageSize, int level, int? overlap)
    {
        (Level, Width, height) = (level, (int)pageSize.X >> level, (int)pageSize.Y >> level);
        halfHeight = overlap is { } rows ? Math.Min(height / 2, (height + (rows >> level)) / 4) : 0;
        lowerHalfFrom = (height / 2) - halfHeight;
    }

    public int Level { get; }

    public int Width { get; }

    public int TextureHeight => height + halfHeight;

    /// <summary>Which level's rows, from which one on, go where in the texture.</summary>
    public (int Level, int FirstRow, Xna.Rectangle Place)[] Parts()
    {
        var larger = (Level, 0, new Xna.Rectangle(0, 0, Width, height));
        var half = new Xna.Rectangle(0, height, Width / 2, halfHeight);
        return halfHeight == 0
            ? [larger]
            : [larger, (Level + 1, 0, half), (Level + 1, lowerHalfFrom, half with { X = Width / 2 })];
    }

    /// <inheritdoc cref="Surface.SourceOf"/>
    public Rect SourceOf(Rect pixels, Vector2 shownSize)
    {
        var (min, max) = (pixels.Min / (1 << Level), pixels.Max / (1 << Level));
        var isShrunk = Vector2.GreaterThanAny(max - min, shownSize * MostShrinking);
        if (isShrunk && HalfHolding(min.Y / 2, max.Y / 2) is { } origin)
            (min, max) = (origin + (min / 2), origin + (max / 2));
        var size = new Vector2(Width, TextureHeight);
        return new Rect(min / size, max / size);
    }

    /// <summary>The origin of the half that has these rows of the smaller level, and one more either way for filtering.</summary>
    private Vector2? HalfHolding(float top, float bottom) =>
        bottom + 1 <= halfHeight ? new Vector2(0, height)
        : top - 1 >= lowerHalfFrom ? new Vector2(Width / 2, height - lowerHalfFrom)
        : null;
}
