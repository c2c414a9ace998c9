using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumeno.Desktop;
using Lumeno.Desktop.Windowing;

namespace Lumeno.Playtest.Benching;

/// <summary>
/// The game as the executable puts it together, with its window, sound, services and files, but driven like a headless
/// one and without sleeping between frames. Its player is a new one, in a temporary folder.
/// </summary>
internal sealed class WindowedGame : HeadlessGame
{
    private readonly HostedWorld host;
    private readonly DirectoryInfo playerFolder;

    private WindowedGame(GameWindow window, HostedWorld host, DirectoryInfo playerFolder)
        : base(host.World)
    {
        (Window, this.host, this.playerFolder) = (window, host, playerFolder);
        Window.Show();
    }

    public GameWindow Window { get; }

    /// <summary>One frame in so many is drawn; more than one skips ahead.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>Hears how many milliseconds each drawn frame took, step and picture together.</summary>
    public Action<double>? Drawn { get; set; }

    public static WindowedGame Open(IResources content)
    {
        var window = new GameWindow((int)Screen.Height, waitForDisplay: false);
        var folder = Directory.CreateTempSubdirectory("lumeno-");
        return new WindowedGame(window, new HostedWorld(folder.FullName, content, seed: 1), folder);
    }

    /// <summary>The milliseconds until a picture is finished, and not just queued.</summary>
    public static double Time<T>(T state, Action<T> draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw(state);
        glFinish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Goes to the lobby, and closes whatever opens over it.</summary>
    public void ToLobby()
    {
        Manager.CB_ResultUI_GoLobby();
        RunUntil(() => !Manager.IsChangingScene);
        for (Run(2); Focus.Name != nameof(LobbyUI) || World.Time.Holds > 0; Run(2))
            PressBack();
    }

    public override void Dispose()
    {
        host.Dispose();
        Window.Dispose();
        playerFolder.Delete(recursive: true);
    }

    protected override void PlayFrame()
    {
        if (World.Time.Frame % DrawsEvery != 0)
        {
            World.Step();
            return;
        }

        var milliseconds = Time(this, static game =>
        {
            while (Sdl.PollEvent(out _) != 0) { }
            game.World.Step();
            game.Window.Present(game.World);
        });
        Drawn?.Invoke(milliseconds);
    }

    [DllImport("libGL.so.1")]
    private static extern void glFinish();
}
