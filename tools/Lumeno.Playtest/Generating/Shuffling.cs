/*
 * Shuffles by sorting on one random key drawn for each item.
 */
namespace Lumeno.Playtest.Generating;

internal static class Shuffling
{
    public static List<T> Shuffled<T>(this IEnumerable<T> items, RandomStream random) =>
        [.. items.OrderBy(_ => random.Range(0, int.MaxValue))];
}
