/*
 * Builds the verb that reads the tables, has TableCheck look through them and prints what it
 * finds, or a count of stages and maps if there is nothing.
 */
using System.CommandLine;

namespace Lumeno.Playtest.Checking;

internal static class CheckVerb
{
    public static Command Create()
    {
        var folder = Options.Tables();
        var verb = new Command("check", "Says what is wrong with stage data, a line for each fault.") { folder };
        verb.SetAction(given =>
        {
            var output = new Terminal(given).Output;
            var tables = TableFolder.ReadOrShipped(given.GetValue(folder));
            var faults = TableCheck.Faults(tables).ToList();
            faults.ForEach(output.WriteLine);
            // An IOException while reading becomes BadInput in Verb.Run instead.
            if (faults.Count > 0)
                return Verb.Failure;

            output.WriteLine($"{tables.Stages.Count} stages and {tables.Maps.Count} maps are sound.");
            return Verb.Success;
        });
        return verb;
    }
}
