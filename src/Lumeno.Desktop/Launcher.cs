using System.Runtime.InteropServices;
using Lumeno.Desktop.Audio;
using Lumeno.Desktop.Services;
using Lumeno.Desktop.Storage;
using Lumeno.Desktop.Windowing;
using Lumeno.Game;

namespace Lumeno.Desktop;

/// <summary>One run of the application, from taking the player's folder to the last save.</summary>
public static class Launcher
{
    /// <returns>The exit status.</returns>
    public static int Run()
    {
        try
        {
            using var folder = PlayerFolder.Claim(PlayerFolder.DefaultPath);
            if (folder is null)
                return Fail("the game is already running.");
            Play(folder.Path);
            return 0;
        }
        catch (NoDisplayException fault)
        {
            return Fail(fault.Message);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return Fail($"the game's files are damaged or incomplete. {fault.Message}");
        }
        catch (Exception fault) // Left uncaught, it would end the process before the last save is on the disk.
        {
            return Fail($"the game has to stop. {fault}");
        }
    }

    private static void Play(string folder)
    {
        using var window = new GameWindow();
        using var preferences = new StoredPreferences(new DiskFolder(folder), Console.Error);
        var sounds = new SoundLibrary(ContentFolder.DefaultRoot);
        var mixer = new Mixer(sounds);
        using var speaker = new Speaker(mixer, sounds);

        var device = new DesktopDevice();
        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var terminate = QuitOn(PosixSignal.SIGTERM, device);
        var host = new Host(new ContentFolder(ContentFolder.DefaultRoot), preferences, mixer, device, device);
        using var services = new LocalServices(folder, device);
        using var world = LumenoGame.Start(host, services.All, Random.Shared.Next());
        window.Show();
        new GameLoop(window, world, device, mixer).Run();
    }

    // Only the first signal is caught, so that a second one ends even a game that hangs.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !device.IsQuitting;
            device.Quit();
        });

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"Lumeno: {reason}");
        return 1;
    }
}
