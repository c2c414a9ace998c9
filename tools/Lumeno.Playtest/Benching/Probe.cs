using System.Text.Json;
using Lumeno.Desktop;

namespace Lumeno.Playtest.Benching;

/// <summary>
/// A measurement in a process of its own: this tool again, but under the game's runtime settings, since the tool's own
/// collector is tuned for many games at once. It answers with its result as JSON.
/// </summary>
internal static class Probe
{
    /// <summary>The first argument of such a process. It is no verb, so that the empty window starts without a parser.</summary>
    public const string Word = "--probe";

    public static string GameAssembly => typeof(Launcher).Assembly.Location;

    /// <summary>The arguments that make <c>dotnet</c> run a probe.</summary>
    public static string[] Arguments(string name) =>
    [
        "exec", "--runtimeconfig", Path.ChangeExtension(GameAssembly, ".runtimeconfig.json"),
        typeof(Probe).Assembly.Location, Word, name,
    ];

    public static T RunApart<T>(VirtualScreen screen)
    {
        using var probe = screen.Start("dotnet", Arguments(typeof(T).Name));
        var result = probe.Output.ReadToEnd();
        return probe.Finish() is (not 0, var errors)
            ? throw new IOException($"Measuring {typeof(T).Name} failed: {errors}")
            : JsonSerializer.Deserialize<T>(result)!;
    }

    public static int RunHere(string name) => name == nameof(EmptyWindow) ? EmptyWindow.Show() : Report(name);

    private static int Report(string name)
    {
        object result = name switch
        {
            nameof(FrameCosts) => FrameCosts.Measure(),
            nameof(IdleGarbage) => IdleGarbage.Measure(),
            nameof(LongSession) => LongSession.Measure(),
            _ => throw new ArgumentException($"There is no probe \"{name}\"."),
        };
        Console.WriteLine(JsonSerializer.Serialize(result));
        return Verb.Success;
    }
}
