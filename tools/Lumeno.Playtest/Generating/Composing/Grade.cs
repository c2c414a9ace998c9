namespace Lumeno.Playtest.Generating;

/// <summary>Makes the same board quicker or slower to play, by its colours, its tiles' levels and its counts.</summary>
/// <param name="Thickness">Added to the levels that the motifs draw.</param>
internal sealed record Grade(int Colors, int Thickness, float Counts)
{
    public const int Middling = 3;

    /// <summary>From the quickest to the slowest.</summary>
    public static IReadOnlyList<Grade> Ladder { get; } =
    [
        new(Colors: 4, Thickness: 0, Counts: 1.6f),
        new(Colors: 4, Thickness: 1, Counts: 2f),
        new(Colors: 5, Thickness: -1, Counts: 0.8f),
        new(Colors: 5, Thickness: 0, Counts: 1f),
        new(Colors: 5, Thickness: 1, Counts: 1.4f),
        new(Colors: 6, Thickness: 0, Counts: 0.8f),
    ];
}
