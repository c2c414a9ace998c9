using System.Diagnostics;
using Lumeno.Playtest.Playing;

namespace Lumeno.Playtest.Benching;

/// <summary>How many times faster than real time the autoplayer plays, the start of every world included.</summary>
internal sealed record HeadlessSpeed(double OneCore, double AllCores)
{
    public const int Cores = 8;

    private const int EveryNthStage = 5;

    public static HeadlessSpeed Measure()
    {
        var tables = TableFolder.Shipped();
        StagePlan[] stages = [.. tables.Stages.Keys.Where(stage => stage % EveryNthStage == 0).Select(tables.Stage)];

        // The first plays run code that the runtime has not optimised yet.
        TimesRealTime(stages, Cores);
        return new HeadlessSpeed(TimesRealTime(stages, jobs: 1), TimesRealTime(stages, Cores));
    }

    private static double TimesRealTime(StagePlan[] stages, int jobs)
    {
        var (frames, watch) = (0L, Stopwatch.StartNew());
        new PlayBatch(stages, [.. Enumerable.Range(1, jobs)]) { Jobs = jobs }.Run(result => frames += result.Frames);
        return frames * FrameTime.Step / watch.Elapsed.TotalSeconds;
    }
}
