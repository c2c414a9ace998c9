using Lumeno.Playtest.Benching;

namespace Lumeno.Tests.Desktop.Window;

/// <summary>A screen with a window manager and a recorder for its sound. What is started on it does not outlive it.</summary>
internal sealed class VirtualDesktop : VirtualScreen
{
    private readonly Stack<ChildProcess> running = [];

    public VirtualDesktop(int width = 1280, int height = 1460)
        : base(width, height)
    {
        File.WriteAllText(InHome("alsoft.conf"), $"[general]\nsample-type=float32\n[wave]\nfile={Recording}\n");
        (Environment["ALSOFT_CONF"], Environment["ALSOFT_DRIVERS"]) = (InHome("alsoft.conf"), "wave");
        Start("openbox", "--sm-disable", "--startup", $"touch {InHome("managed")}");
        Eventually.True(() => File.Exists(InHome("managed")), "the window manager");
    }

    /// <summary>The WAV file of floats that takes the place of the speakers.</summary>
    public string Recording => InHome("sound.wav");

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
