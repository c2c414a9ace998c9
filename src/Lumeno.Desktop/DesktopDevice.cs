/*
 * Answers the game's questions about the machine: language, time, network, links, documents and
 * images. It also carries the wish to quit, which any thread may set and others read through
 * IsQuitting.
 */
using System.Net.NetworkInformation;
using Lumeno.Desktop.Rendering;
using Lumeno.Desktop.Windowing;

namespace Lumeno.Desktop;

/// <param name="browse">Shows an address in the player's browser, and says whether it could.</param>
internal sealed class DesktopDevice(string language, Func<Uri, bool> browse) : IDevice, IClock
{
    private const int NetworkCheckMilliseconds = 3000;

    private volatile bool isQuitting;
    private (long NextCheck, bool IsUp) network;

    public DesktopDevice()
        : this(Sdl.PreferredLanguage(), address => Sdl.OpenUrl(address.AbsoluteUri) == 0) { }

    public string Language => language;

    public DateTime Now => DateTime.Now;

    public bool IsQuitting => isQuitting;

    public bool IsNetworkReachable
    {
        get
        {
            // Asks the system at most once in three seconds, and only when read. NextCheck starts
            // at 0, so the first read does ask.
            if (Environment.TickCount64 >= network.NextCheck)
                network = (Environment.TickCount64 + NetworkCheckMilliseconds, NetworkInterface.GetIsNetworkAvailable());
            return network.IsUp;
        }
    }

    /// <summary>
    /// Other schemes and relative addresses return false before browse is called.
    /// </summary>
    public bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && browse(uri);

    public bool OpenDocument(string fileName)
    {
        var file = ContentPath.Of("Documents", fileName);
        // Only a bare name passes: "../a.pdf" differs from its file name "a.pdf" and is refused.
        return Path.GetFileName(fileName) == fileName && File.Exists(file) && browse(new Uri(file));
    }

    public Image? DecodeImage(byte[] file)
    {
        // The bitmap only supplies the width and height; the image is made from the encoded bytes.
        using var bitmap = ImageFile.Decode(file);
        return bitmap is null ? null : Image.OfFile(file, bitmap.Width, bitmap.Height);
    }

    public void ReportFault(string line) => Console.Error.WriteLine($"Lumeno: {line}");

    public void CleanUpMemory() => ProcessMemory.CleanUp();

    /// <summary>Safe on any thread.</summary>
    public void Quit() => isQuitting = true;
}
