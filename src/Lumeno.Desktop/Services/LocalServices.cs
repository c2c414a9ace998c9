using Lumeno.Game.Platform;

namespace Lumeno.Desktop.Services;

/// <summary>The services of a desktop, which has no providers: all but the request server work on this machine alone.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly DiskQueue disk;
    private readonly InboxPush push;
    private readonly HttpWebClient web = new(TimeSpan.FromSeconds(10));

    /// <param name="folder">The folder of the player's files.</param>
    /// <param name="device">Hears of faults, on any thread.</param>
    public LocalServices(string folder, IDevice device)
    {
        disk = new DiskQueue(device.ReportFault);
        push = new InboxPush(Path.Combine(folder, "inbox"), device.ReportFault);
        var analytics = new AnalyticsFile(folder, disk);
        All = new PlatformServices(
            new HouseAds(), analytics, analytics, analytics, new LocalGameServices(folder, disk), push, web);
    }

    public PlatformServices All { get; }

    /// <summary>Waits for what is still to be written.</summary>
    public void Dispose()
    {
        push.Dispose();
        web.Dispose();
        disk.Drain();
    }
}
