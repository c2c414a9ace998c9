using System.Diagnostics;

namespace Lumeno.Playtest.Benching;

/// <summary>
/// The median milliseconds from launching a program until its first picture is on the screen: of the real executable,
/// and of an empty window of the same framework.
/// </summary>
internal sealed record StartUp(double Game, double EmptyWindow)
{
    private const int Launches = 9;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static StartUp Measure(VirtualScreen screen)
    {
        List<double> game = [], empty = [];
        for (var launch = 0; launch < Launches; launch++)
        {
            game.Add(TimeToPicture(screen, Probe.GameAssembly));
            empty.Add(TimeToPicture(screen, Probe.Arguments(nameof(Benching.EmptyWindow))));
        }

        return new StartUp(game.Percentile(50), empty.Percentile(50));
    }

    private static double TimeToPicture(VirtualScreen screen, params string[] arguments)
    {
        Await(() => screen.IsBlank, "The screen does not clear.");
        var watch = Stopwatch.StartNew();
        using var program = screen.Start("dotnet", arguments);
        Await(() => !screen.IsBlank || program.HasExited, $"{arguments[^1]} shows nothing.");
        return program.HasExited ? throw new IOException(program.Finish().Errors) : watch.Elapsed.TotalMilliseconds;
    }

    private static void Await(Func<bool> condition, string otherwise)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > Patience)
                throw new IOException(otherwise);
        }
    }
}
