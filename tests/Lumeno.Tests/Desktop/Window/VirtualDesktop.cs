using Lumeno.Desktop.Storage;
using Lumeno.Playtest.Benching;

namespace Lumeno.Tests.Desktop.Window;

/// <summary>A screen with a window manager and a recorder for its sound. What is started on it does not outlive it.</summary>
internal sealed class VirtualDesktop : VirtualScreen
{
    private readonly Stack<ChildProcess> running = [];

    public VirtualDesktop(int width = 1280, int height = 1460)
        : base(width, height)
    {
        File.WriteAllText(InHome("alsoft.conf"), $"[general]\nsample-type=float32\n[wave]\nfile={InHome("sound.wav")}\n");
        (Environment["ALSOFT_CONF"], Environment["ALSOFT_DRIVERS"]) = (InHome("alsoft.conf"), "wave");
        Start("openbox", "--sm-disable", "--startup", $"touch {InHome("managed")}");
        Eventually.True(() => File.Exists(InHome("managed")), "the window manager");
    }

    /// <summary>What the latest run of the game has played until now.</summary>
    public Recording Sound => Recording.Read(InHome("sound.wav"));

    public PreferencesFile Preferences => new(new DiskFolder(PlayerFolder), Console.Error);

    /// <summary>Stores some boosters, and nothing else, for a player who has not run the game yet.</summary>
    public void GiveBoosters(Booster booster, int count)
    {
        using var twin = new TestGame();
        twin.Manager.SetItemNum(booster.Index, count);
        Directory.CreateDirectory(PlayerFolder);
        Preferences.Save(twin.Setup.Preferences.Values
            .Where(entry => entry.Key.StartsWith(StoredKeys.ItemNum(booster.Index))).ToDictionary());
    }

    public override ChildProcess Start(string program, params string[] arguments)
    {
        running.Push(base.Start(program, arguments));
        return running.Peek();
    }

    /// <summary>Runs a tool to its end, and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var tool = base.Start(program, arguments);
        var output = tool.Output.ReadToEnd().Trim();
        tool.Finish();
        return output;
    }

    public override void Dispose()
    {
        while (running.TryPop(out var process))
            process.Dispose();
        base.Dispose();
    }
}
