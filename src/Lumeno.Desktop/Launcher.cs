using Lumeno.Desktop.Storage;
using Lumeno.Desktop.Windowing;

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
        GameWindow.ConnectToDisplay();

        // The game starts while the graphics driver does; each takes about as long as the other.
        var starting = Task.Run(() =>
            new HostedWorld(folder, new ContentFolder(ContentFolder.DefaultRoot), Random.Shared.Next()));
        using var window = new GameWindow();
        window.Show();
        using var game = starting.GetAwaiter().GetResult();
        new GameLoop(window, game.World, game.Device, game.Mixer).Run();
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"Lumeno: {reason}");
        return 1;
    }
}
