using System.CommandLine;
using System.Diagnostics;
using Spectre.Console;

namespace Lumeno.Playtest.Cli;

/// <summary>Where a verb writes: results to standard output, progress and remarks to standard error.</summary>
internal sealed class Terminal(ParseResult given)
{
    private const int RedirectedWidth = 200;
    private static readonly TimeSpan LogInterval = TimeSpan.FromSeconds(5);

    public TextWriter Output { get; } = given.InvocationConfiguration.Output;

    public TextWriter Error { get; } = given.InvocationConfiguration.Error;

    public void Print(Table table) => ConsoleOn(Output).Write(table);

    /// <summary>
    /// Runs long work, which calls back, from any thread, after each of its steps. A terminal shows a bar; a log gets
    /// a line now and then.
    /// </summary>
    /// <param name="printsMeanwhile">The work writes results as it goes, which a bar on the same screen would garble.</param>
    public void WithProgress(string title, long steps, Action<Action> work, bool printsMeanwhile = false)
    {
        var console = ConsoleOn(Error);
        if (!console.Profile.Out.IsTerminal || (printsMeanwhile && !Console.IsOutputRedirected))
        {
            work(LogLines(title, steps));
            return;
        }

        console.Progress()
            .AutoClear(true)
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn())
            .Start(bars =>
            {
                var bar = bars.AddTask(title, maxValue: steps);
                work(() => bar.Increment(1));
            });
    }

    private static IAnsiConsole ConsoleOn(TextWriter writer)
    {
        var output = new AnsiConsoleOutput(writer);
        var console = AnsiConsole.Create(new AnsiConsoleSettings
        {
            Out = output,
            Ansi = output.IsTerminal ? AnsiSupport.Detect : AnsiSupport.No,
            Interactive = output.IsTerminal ? InteractionSupport.Yes : InteractionSupport.No,
            Enrichment = new ProfileEnrichment { UseDefaultEnrichers = false },
        });
        if (!output.IsTerminal)
            console.Profile.Width = RedirectedWidth;
        return console;
    }

    private Action LogLines(string title, long steps)
    {
        var (sinceLine, done) = (Stopwatch.StartNew(), 0L);
        return () =>
        {
            lock (sinceLine)
            {
                done++;
                if (sinceLine.Elapsed < LogInterval)
                    return;
                sinceLine.Restart();
                Error.WriteLine($"{title}: {done} of {steps}");
            }
        };
    }
}
