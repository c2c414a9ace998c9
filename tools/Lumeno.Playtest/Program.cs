/*
 * Hands the command line to one of the tool's verbs, each of which builds its own command, or runs
 * a single probe within this process.
 */
using System.CommandLine;
using Lumeno.Playtest.Benching;
using Lumeno.Playtest.Generating;
using Lumeno.Playtest.Hostile;
using Lumeno.Playtest.Monkeying;
using Lumeno.Playtest.Playing;
using Lumeno.Playtest.Shots;

namespace Lumeno.Playtest;

internal static class Program
{
    /// <summary>
    /// Only two arguments led by the probe word take the short way; the word alone, or with a third
    /// argument, goes to the verbs' parser.
    /// </summary>
    public static int Main(string[] args) => args is [Probe.Word, var probe] ? Probe.RunHere(probe) : RunVerb(args);

    public static RootCommand Verbs() => new("Plays, checks and photographs Lumeno without a player.")
    {
        PlayVerb.Create(),
        CheckVerb.Create(),
        GenerateVerb.Create(),
        ShotsVerb.Create(),
        HostileVerb.Create(),
        MonkeyVerb.Create(),
        BenchVerb.Create(),
    };

    private static int RunVerb(string[] args) => Verb.Run(Verbs(), args, Console.Out, Console.Error);
}
