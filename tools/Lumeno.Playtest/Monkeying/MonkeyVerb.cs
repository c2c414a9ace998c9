/*
 * Create ties the command line to Run, which plays each seed through MonkeyRun.Play on several
 * jobs and adds up the results. MonkeyRun.Play catches what a run throws, so a fault is printed as
 * a result and the other seeds go on. The exit code is a success only if no seed had a fault.
 */
using System.CommandLine;

namespace Lumeno.Playtest.Monkeying;

/// <summary>
/// <c>monkey --seeds 1-200 --minutes 10</c>. It prints each fault with its seed and frame, and what was reached.
/// </summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var (seeds, jobs) = (Options.Range("--seeds", "The monkeys to let loose"), Options.Jobs());
        var minutes = Options.Parsed("--minutes", "N", "The minutes of game time that each one has.", Options.Positive);
        minutes.Required = true;
        var trace = new Option<bool>("--trace") { Description = "Prints what the monkey did last before each fault." };
        var monkey = new Command("monkey", "Presses, swipes and breaks services at random, from the logo on.")
        {
            seeds, minutes, jobs, trace,
        };
        monkey.SetAction(given => Run(
            given.GetRequiredValue(seeds),
            given.GetRequiredValue(minutes),
            given.GetValue(jobs),
            given.GetValue(trace),
            new Terminal(given)));
        return monkey;
    }

    private static int Run(int[] seeds, int minutes, int jobs, bool traces, Terminal terminal)
    {
        // The dictionary is sorted so that the summary does not depend on which job finishes
        // first.
        var (faults, frames, sights) = (0, 0L, new SortedDictionary<string, int>(StringComparer.Ordinal));
        MonkeyRun Play(int seed) => MonkeyRun.Play(seed, minutes);
        terminal.WithProgress("Monkeying", seeds.Length, tick => SideBySide.Run(seeds, jobs, Play, run =>
        {
            // The totals are changed without a lock, so this callback must not run for two results
            // at once.
            frames += run.Frames;
            // Sights is a set, so this counts the seeds that met something, not how often they
            // did.
            foreach (var sight in run.Diary.Sights)
                sights[sight] = sights.GetValueOrDefault(sight) + 1;
            if (run.Fault is not null)
            {
                faults++;
                terminal.Output.WriteLine($"Seed {run.Seed}, frame {run.Frames}: {Describe(run.Fault)}");
                if (traces)
                    terminal.Output.WriteLine($"{run.Diary}\n{run.Fault.StackTrace}\n");
            }

            tick();
        }), printsMeanwhile: true);

        // The division is between whole numbers and drops a last part of a second.
        var hours = TimeSpan.FromSeconds(frames / FrameTime.FramesPerSecond).TotalHours;
        var met = string.Join(", ", sights.Select(sight => $"{sight.Key} {sight.Value}"));
        terminal.Output.WriteLine($"Seeds that met: {met}.");
        terminal.Output.WriteLine($"{seeds.Length:N0} seeds, {hours:N1} game hours: {faults:N0} faults.");
        return faults == 0 ? Verb.Success : Verb.Failure;
    }

    /// <summary>
    /// The message of a broken promise says everything by itself; any other exception is summed up.
    /// </summary>
    private static string Describe(Exception fault) => fault is BrokenPromiseException ? fault.Message : fault.Summary();
}
