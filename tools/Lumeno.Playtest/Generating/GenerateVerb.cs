/*
 * Defines the command that tunes stages and writes their tables. Its action reads the stock first,
 * because the stage count there both supplies the default choice and bounds a given range. It then
 * hands the chosen numbers to a Generator and reports how many could be tuned.
 */
using System.CommandLine;

namespace Lumeno.Playtest.Generating;

internal static class GenerateVerb
{
    public static Command Create()
    {
        var stages = Options.Range("--stages", "Only these stages, leaving the others as they are", required: false);
        var sources = Folder("--sources", "Where the stages, shapes, motifs and recipes are drawn.", Stock.SourcePath);
        var output = Folder("--out", "Where the tables are written.", TableFolder.SourcePath);
        var jobs = Options.Jobs();
        var verb = new Command("generate", "Writes the stages, their move limits and score targets, the same every time.")
        {
            stages, sources, output, jobs,
        };
        verb.SetAction(given =>
        {
            var terminal = new Terminal(given);
            var stock = new Stock(given.GetRequiredValue(sources));
            // A missing range and an empty one both mean every stage.
            var chosen = given.GetValue(stages) is [_, ..] some ? some : [.. Enumerable.Range(1, stock.StageCount)];
            if (chosen.Any(number => number < 1 || number > stock.StageCount))
                throw new InvalidDataException($"--stages: the stages run from 1 to {stock.StageCount}");

            // Stages are tuned side by side and may remark at the same moment, so the writer is
            // synchronized to keep lines whole.
            var remarks = TextWriter.Synchronized(terminal.Error);
            var generator = new Generator(stock, given.GetRequiredValue(output), remarks.WriteLine);
            var tuned = 0;
            terminal.WithProgress("Tuning", chosen.Length, tick =>
                tuned = generator.Generate(chosen, given.GetValue(jobs), tick));
            terminal.Output.WriteLine($"Wrote {tuned} of {chosen.Length} stages to {given.GetValue(output)}.");
            // One untuned stage is enough for a failure code, although the tables have been
            // written by then.
            return tuned == chosen.Length ? Verb.Success : Verb.Failure;
        });
        return verb;
    }

    private static Option<string> Folder(string name, string description, string standard)
    {
        var option = Options.Folder(name, description);
        option.DefaultValueFactory = _ => standard;
        return option;
    }
}
