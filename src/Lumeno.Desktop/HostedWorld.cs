using System.Runtime.InteropServices;
using Lumeno.Desktop.Audio;
using Lumeno.Desktop.Services;
using Lumeno.Desktop.Storage;
using Lumeno.Game;

namespace Lumeno.Desktop;

/// <summary>The game with all that it needs of this machine except the window, after its first step.</summary>
internal sealed class HostedWorld : IDisposable
{
    private readonly StoredPreferences preferences;
    private readonly LocalServices services;
    private readonly Speaker speaker;
    private readonly PosixSignalRegistration[] signals;

    public HostedWorld(string playerFolder, IResources content, int seed)
    {
        var sounds = new SoundLibrary(ContentFolder.DefaultRoot);
        Mixer = new Mixer(sounds);
        speaker = new Speaker(Mixer, sounds);
        preferences = new StoredPreferences(new DiskFolder(playerFolder), Console.Error);
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM)];
        services = new LocalServices(playerFolder, Device);

        var host = new Host(content, preferences, Mixer, Device, Device);
        World = LumenoGame.Start(host, services.All, seed);
        World.Step();
    }

    public World World { get; }

    public Mixer Mixer { get; }

    public DesktopDevice Device { get; } = new();

    /// <summary>Tells the game that it quits, and waits until its last changes are saved.</summary>
    public void Dispose()
    {
        using (speaker)
        using (preferences)
        using (services)
            World.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    // Only the first signal is caught, so that a second one ends even a game that hangs.
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !Device.IsQuitting;
        Device.Quit();
    });
}
