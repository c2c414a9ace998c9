using System.Collections.Concurrent;

namespace Lumeno.Playtest.Driving;

/// <summary>Runs many games at once.</summary>
public static class SideBySide
{
    /// <summary>Does the work on several threads, and reports its results one at a time, in the order of the items.</summary>
    public static void Run<TItem, TResult>(IEnumerable<TItem> items, int jobs, Func<TItem, TResult> work, Action<TResult> report)
    {
        var (early, due) = (new Dictionary<long, TResult>(), 0L);
        var oneByOne = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = jobs }, (item, _, place) =>
        {
            var result = work(item);
            lock (early)
            {
                early.Add(place, result);
                for (; early.Remove(due, out var next); due++)
                    report(next);
            }
        });
    }
}
