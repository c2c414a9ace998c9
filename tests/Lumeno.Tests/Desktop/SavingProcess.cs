using Lumeno.Desktop.Storage;

namespace Lumeno.Tests.Desktop;

/// <summary>What the test assembly does when it is run as a program: it saves profile after profile until it is killed.</summary>
internal static class SavingProcess
{
    public const int Keys = 2000;

    public static void Main(string[] arguments)
    {
        using var folder = PlayerFolder.Claim(arguments[0]);
        var file = new PreferencesFile(new DiskFolder(arguments[0]), Console.Error);
        for (var generation = 1; generation < 10_000; generation++)
        {
            file.Save(Enumerable.Range(0, Keys).ToDictionary(key => $"key{key}", _ => (object)generation));
            Console.WriteLine(generation);
        }
    }
}
