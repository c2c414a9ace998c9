namespace Lumeno.Playtest.Generating;

/// <summary>The share of its plays that the greedy autoplayer should win on each stage, without boosters.</summary>
internal static class DifficultyCurve
{
    /// <summary>On a stage that introduces something.</summary>
    public const double Gentle = 0.97;

    // Well clear of a stage that feels hopeless, even when the sample flatters it.
    private const double Hardest = 0.30;

    private static readonly (int Stage, double Rate)[] Trend =
        [(1, 0.98), (10, 0.96), (11, 0.88), (50, 0.78), (200, 0.63), (450, 0.50), (700, 0.41), (800, 0.39)];

    // Every fifth stage is hard, and the next one easy.
    private static readonly double[] Rhythm = [-0.12, 0.15, 0.02, -0.01, -0.04];

    public static double WinRate(int stage)
    {
        var to = Math.Max(1, Array.FindIndex(Trend, point => point.Stage >= Math.Min(stage, Trend[^1].Stage)));
        var (from, next) = (Trend[to - 1], Trend[to]);
        var trend = double.Lerp(from.Rate, next.Rate, Math.Min(1, (stage - from.Stage) / (double)(next.Stage - from.Stage)));
        return Math.Clamp(trend + (stage > 10 ? Rhythm[stage % Rhythm.Length] : 0), Hardest, Gentle);
    }
}
