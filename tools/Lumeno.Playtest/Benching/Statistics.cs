namespace Lumeno.Playtest.Benching;

internal static class Statistics
{
    /// <summary>The least sample that so many percent of all do not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
}
