/*
 * Provides the bench command, which measures the game part by part and prints the figures beside
 * their targets. Run looks up each requested part in a table of functions, and each of these takes
 * a measurement and passes it to a formatter that words the figures and decides whether they meet
 * their targets. The figures are gathered first and printed as one table, and a single missed
 * target makes the exit status a failure.
 */
using System.CommandLine;
using Spectre.Console;

namespace Lumeno.Playtest.Benching;

internal static class BenchVerb
{
    /// <summary>
    /// The time one frame may take at the game's own rate, used as a ceiling for the blast frames.
    /// </summary>
    private const double FrameMilliseconds = 1000.0 / FrameTime.FramesPerSecond;

    /// <summary>
    /// The keys are the words that --only accepts, and their order is the order of measuring and of
    /// the report. Nothing is measured until Run calls a function. Frames, idle and memory each run
    /// in a child process on the given screen, while headless runs in this process and ignores the
    /// screen.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<VirtualScreen, Figure[]>> Parts = new()
    {
        ["start"] = screen => Start(StartUp.Measure(screen)),
        ["frames"] = screen => Frames(Probe.RunApart<FrameCosts>(screen)),
        ["idle"] = screen => Idle(Probe.RunApart<IdleGarbage>(screen)),
        ["memory"] = screen => Memory(Probe.RunApart<LongSession>(screen)),
        ["headless"] = _ => Headless(HeadlessSpeed.Measure()),
    };

    public static Command Create()
    {
        var only = Options.Parsed("--only", "PART", $"Measures just one of {string.Join(", ", Parts.Keys)}.", ParsePart);
        var bench = new Command(
            "bench", "Measures the game against its targets, on an X server of its own. Needs Xvfb and a quiet machine.")
        {
            only,
        };
        bench.SetAction(given => Run(given.GetValue(only) is { } part ? [part] : [.. Parts.Keys], new Terminal(given)));
        return bench;
    }

    private static int Run(string[] parts, Terminal terminal)
    {
        List<Figure> figures = [];
        // All parts share one screen, which is closed before the table is printed. It is opened
        // even when only headless is asked for.
        using (var screen = new VirtualScreen())
        {
            terminal.WithProgress("Measuring", parts.Length, tick => Array.ForEach(parts, part =>
            {
                figures.AddRange(Parts[part](screen));
                tick();
            }));
        }

        var table = new Table().Border(TableBorder.Simple).AddColumns("what", "measured", "beside", "target", "met");
        foreach (var (what, measured, beside, target, isMet) in figures)
            table.AddRow(what, measured, beside, target, isMet switch { true => "yes", false => "NO", null => "" });
        terminal.Print(table);
        // Comparing with false leaves out the figures whose result is null, so a line without a
        // target cannot fail the run.
        return figures.Exists(figure => figure.IsMet == false) ? Verb.Failure : Verb.Success;
    }

    private static Figure[] Start(StartUp start) =>
    [
        new("start to first frame", $"{start.Game:F0} ms", $"empty window {start.EmptyWindow:F0} ms",
            "at most twice that", start.Game <= 2 * start.EmptyWindow),
    ];

    /// <summary>
    /// The blast limit is the smaller of two: with a bare mean of 4 ms it is 8 ms, unless a frame
    /// at the game's rate is shorter still. Setting a 99th percentile against twice a mean leaves
    /// little room for single slow frames. The popup and logo lines carry no target.
    /// </summary>
    private static Figure[] Frames(FrameCosts frames) =>
    [
        new("two colour bombs, 99th percentile", $"{frames.Blast99:F1} ms (mean {frames.BlastMean:F1})",
            $"bare scene {frames.BareMean:F1} ms (99th {frames.Bare99:F1})",
            $"at most twice its mean, and {FrameMilliseconds:F1} ms",
            frames.Blast99 <= Math.Min(2 * frames.BareMean, FrameMilliseconds)),
        new("draw calls, two colour bombs", $"{frames.DrawCalls}", "", "at most 20", frames.DrawCalls <= 20),
        new("mean frame of the slowest popup", $"{frames.PopupMean:F1} ms", frames.Popup),
        new("longest frame of the logo", $"{frames.LongestOfLogo:F0} ms"),
    ];

    /// <summary>
    /// The targets are exactly 0, so a single allocated byte in the idle stage or lobby fails. The
    /// twinkle is measured apart and only reported.
    /// </summary>
    private static Figure[] Idle(IdleGarbage idle) =>
    [
        new("allocation in an idle stage", $"{idle.Stage} bytes", $"in {IdleGarbage.Seconds} s, with the hint",
            "0", idle.Stage == 0),
        new("allocation for its twinkle and cues", $"{idle.Twinkle} bytes", "once in 16 s"),
        new("allocation in the idle lobby", $"{idle.Lobby} bytes", $"in {IdleGarbage.Seconds} s", "0", idle.Lobby == 0),
    ];

    /// <summary>
    /// Only growth counts against the level target: with 200 MiB in the second ten stages, the last
    /// ten may reach 204, and any fall passes.
    /// </summary>
    private static Figure[] Memory(LongSession session) =>
    [
        new($"peak memory over {LongSession.Stages} stages", $"{session.Peak:F0} MiB", "",
            "at most 250 MiB", session.Peak <= 250),
        new("memory in the last ten of them", $"{session.Late:F0} MiB", $"second ten {session.Early:F0} MiB",
            "level (within 2%)", session.Late <= 1.02 * session.Early),
        new("draw calls in their play", $"{session.DrawCalls}", "", "at most 20", session.DrawCalls <= 20),
    ];

    /// <summary>
    /// The second target is relative to the first measurement: at 600 times real time on one core,
    /// all cores together must reach 3600.
    /// </summary>
    private static Figure[] Headless(HeadlessSpeed speed) =>
    [
        new("play without a window, one core", $"{speed.OneCore:N0} x real time", "", "at least 500", speed.OneCore >= 500),
        new($"the same on {HeadlessSpeed.Cores} cores", $"{speed.AllCores / speed.OneCore:F1} x one core",
            $"{speed.AllCores:N0} x real time", "at least 6", speed.AllCores >= 6 * speed.OneCore),
    ];

    /// <summary>
    /// The lookup is case-sensitive, and the message lists the accepted words.
    /// </summary>
    private static string ParsePart(string text) =>
        Parts.ContainsKey(text) ? text : throw new FormatException($"\"{text}\" is none of {string.Join(", ", Parts.Keys)}");

    /// <summary>A line of the report. One without a target is only for information.</summary>
    private sealed record Figure(string What, string Measured, string Beside = "", string Target = "", bool? IsMet = null);
}
