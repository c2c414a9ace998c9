/*
 * Gathers results through Add while a batch runs and turns them into text once, in Print. The
 * table groups the plays by stage, and Row computes each line of it from a list of plays. Boards
 * follow for the plays that carry one, then a limited list of faults and the speed. HasFaults
 * looks at all the results, not just at the listed faults.
 */
using System.Diagnostics;
using Spectre.Console;

namespace Lumeno.Playtest.Playing;

/// <summary>The results of a batch for a person to read: a row for each stage, then the faults and the speed.</summary>
internal sealed class PlayReport
{
    private const int MostFaultsListed = 20;

    /// <summary>
    /// Runs from construction, so the report has to be created just before the batch starts, or the
    /// speed comes out too low.
    /// </summary>
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private readonly List<PlayResult> results = [];

    public bool HasFaults => results.Exists(result => result.IsFault);

    public void Add(PlayResult result) => results.Add(result);

    public void Print(Terminal terminal)
    {
        // Read first, so that the time spent on printing does not count as playing time.
        var seconds = wall.Elapsed.TotalSeconds;
        terminal.Print(Summary());
        foreach (var result in results.Where(result => result.Blocks is not null))
            PrintBoard(result, terminal.Output);
        foreach (var fault in results.Where(result => result.IsFault).Take(MostFaultsListed))
            terminal.Output.WriteLine($"Stage {fault.Stage}, seed {fault.Seed}: {Name(fault.Outcome)} {fault.Error}".TrimEnd());

        var frames = results.Sum(result => result.Frames);
        // The frames of all plays are summed over shared wall time, so jobs that run side by side
        // raise the figure.
        terminal.Output.WriteLine($"{results.Count:N0} plays in {seconds:N1} s: {frames / seconds:N0} frames a second, "
            + $"{frames / seconds / FrameTime.FramesPerSecond:N0} times real time.");
    }

    private static string Name(Outcome outcome) => $"{outcome}".ToLowerInvariant();

    /// <summary>
    /// The list must not be empty, since Average throws on no elements. A group has at least one
    /// play, and the row for all is added only after two or more stages.
    /// </summary>
    private static string[] Row(string title, List<PlayResult> plays)
    {
        var wins = plays.FindAll(play => play.Outcome == Outcome.Clear);
        // The cells must keep the order of the titles in Summary. Both take the outcomes from
        // Enum.GetValues, so a new outcome gets its column and its count together.
        return
        [
            title,
            $"{plays.Count}",
            $"{100.0 * wins.Count / plays.Count:F0}%",
            .. Enum.GetValues<Outcome>().Select(outcome => $"{plays.Count(play => play.Outcome == outcome)}"),
            $"{plays.Average(play => play.Turns):F1}",
            $"{plays.Average(play => play.Score):F0}",
            wins.Count == 0 ? "-" : $"{wins.Average(win => win.MovesLeft):F1}",
            wins.Count == 0 ? "-" : $"{wins.Average(win => win.Stars):F1}",
        ];
    }

    private static void PrintBoard(PlayResult result, TextWriter output)
    {
        output.WriteLine($"Stage {result.Stage}, seed {result.Seed}: blocks | back | front");
        for (var y = 0; y < MapSheet.Side; y++)
            output.WriteLine($"{Codes(result.Blocks!, y)} | {Codes(result.Back!, y)} | {Codes(result.Front!, y)}");

        // A layer is one flat array, row after row, so row y starts at y * Side. Codes are padded
        // to two places to keep the columns straight.
        static string Codes(int[] layer, int y) =>
            string.Join(' ', layer.Skip(y * MapSheet.Side).Take(MapSheet.Side).Select(code => $"{code,2}"));
    }

    private Table Summary()
    {
        var table = new Table().Border(TableBorder.Simple);
        string[] titles = ["stage", "plays", "won", .. Enum.GetValues<Outcome>().Select(Name), "turns", "score", "left", "stars"];
        foreach (var title in titles)
            table.AddColumn(new TableColumn(title).RightAligned().Padding(0, 0));
        foreach (var stage in results.GroupBy(result => result.Stage))
            table.AddRow(Row($"{stage.Key}", [.. stage]));
        if (table.Rows.Count > 1)
            table.AddRow(Row("all", results));
        return table.Caption("Moves left and stars are the means of the wins.");
    }
}
