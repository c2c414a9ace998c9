using System.CommandLine;
using Lumeno.Playtest.Playing;

namespace Lumeno.Playtest.Hostile;

/// <summary>
/// The long form of the hostile-board test, for after a change to the rules: <c>hostile --seeds 1-20000</c>. It prints
/// each board that hangs, throws or breaks an invariant, as it stood then.
/// </summary>
internal static class HostileVerb
{
    public static Command Create()
    {
        var (seeds, jobs) = (Options.Range("--seeds", "The boards to make"), Options.Jobs());
        var hostile = new Command("hostile", "Plays boards made to break the rules, with random swipes and boosters.")
        {
            seeds, jobs,
        };
        hostile.SetAction(given => Run(given.GetRequiredValue(seeds), given.GetValue(jobs), new Terminal(given)));
        return hostile;
    }

    private static int Run(int[] seeds, int jobs, Terminal terminal)
    {
        var (faults, turns, frames) = (0, 0L, 0L);
        terminal.WithProgress("Playing", seeds.Length, tick => SideBySide.Run(seeds, jobs, HostilePlay.Play, result =>
        {
            (turns, frames) = (turns + result.Turns, frames + result.Frames);
            if (result.IsFault)
            {
                faults++;
                terminal.Output.WriteLine(result.ToJson());
            }

            tick();
        }), printsMeanwhile: true);
        terminal.Output.WriteLine($"{seeds.Length:N0} boards, {turns:N0} swaps, {frames:N0} frames: {faults:N0} faults.");
        return faults == 0 ? Verb.Success : Verb.Failure;
    }
}
