/*
 * Defines the play command and runs it: Create declares the options and, when the command is
 * invoked, turns their values into a PlayBatch. Run plays that batch, passing each result to a
 * PlayReport and, with --json, straight to the output as well. The exit code depends on whether
 * any play was a fault, so a lost stage still counts as success.
 */
using System.CommandLine;

namespace Lumeno.Playtest.Playing;

internal static class PlayVerb
{
    public static Command Create()
    {
        var stages = Options.Range("--stages", "The stages to play");
        var seeds = Options.Range("--seeds", "The seeds to play each stage with");
        var tables = Options.Tables();
        var policy = Options.Parsed("--policy", "greedy|random",
            "greedy (the default) aims at the goals; random takes any legal move.", ParsePolicy);
        var swipes = Options.Parsed("--swipes", "\"3,5,R 4,4,U\"",
            "Makes just these swipes (column, row from the top, L R U D), then stops and shows the board.", Swipe.ParseAll);
        var jobs = Options.Jobs();
        var json = new Option<bool>("--json") { Description = "Prints one JSON object a play instead of the table." };

        var play = new Command("play", "Plays each stage with each seed, without boosters or continues.")
        {
            stages, seeds, tables, policy, swipes, jobs, json,
        };
        play.SetAction(given =>
        {
            var folder = TableFolder.ReadOrShipped(given.GetValue(tables));
            // The result is null when the option was not given, and a null script leaves the moves
            // to the policy. A script that was given takes precedence over --policy.
            var script = given.GetResult(swipes) is null ? null : given.GetValue(swipes);
            var plans = Array.ConvertAll(given.GetRequiredValue(stages), folder.Stage);
            var batch = new PlayBatch(plans, given.GetRequiredValue(seeds))
            {
                Policy = given.GetValue(policy),
                Swipes = script,
                Jobs = given.GetValue(jobs),
            };
            return Run(batch, new Terminal(given), given.GetValue(json));
        });
        return play;
    }

    private static int Run(PlayBatch batch, Terminal terminal, bool asJson)
    {
        var report = new PlayReport();
        // The batch hands over results one at a time, so this callback needs no lock around the
        // report or the output.
        terminal.WithProgress("Playing", batch.Count, tick => batch.Run(result =>
        {
            report.Add(result);
            if (asJson)
                terminal.Output.WriteLine(result.ToJson());
            tick();
        }), printsMeanwhile: asJson);
        // The report is filled in JSON mode too, because the exit code below comes from it.
        if (!asJson)
            report.Print(terminal);
        return report.HasFaults ? Verb.Failure : Verb.Success;
    }

    private static Policy ParsePolicy(string text) => text switch
    {
        "greedy" => Policy.Greedy,
        "random" => Policy.Random,
        _ => throw new FormatException($"\"{text}\" is neither greedy nor random"),
    };
}
