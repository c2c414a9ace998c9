namespace Lumeno.Bake.Atlas;

/// <summary>The drawings that share one texture.</summary>
internal sealed record Page(string Name, List<Place> Places)
{
    /// <summary>A page is stored at full, half and quarter size.</summary>
    public const int Levels = 3;

    /// <summary>The pixels that make one pixel of the smallest level. Cells and gutters are multiples of it.</summary>
    public const int Grain = 1 << (Levels - 1);

    public int Width => Places.Max(place => place.Cell.Right);

    public int Height => Places.Max(place => place.Cell.Bottom);
}
