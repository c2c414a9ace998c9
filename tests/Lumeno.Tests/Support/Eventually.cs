using System.Diagnostics;

namespace Lumeno.Tests.Support;

/// <summary>Waits for what another thread or process does, for as long as a very busy machine might need.</summary>
public static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(15))
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
    }
}
