using System.Buffers.Binary;

namespace Lumeno.Engine.Headless;

/// <summary>A device that notes what it is asked to do instead of doing it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Language { get; set; } = "en";

    public bool IsNetworkReachable { get; set; }

    /// <summary>The links and documents that were opened.</summary>
    public List<string> Opened { get; } = [];

    public List<string> Faults { get; } = [];

    public bool HasQuit { get; private set; }

    public bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && OpenDocument(address);

    public bool OpenDocument(string fileName)
    {
        Opened.Add(fileName);
        return true;
    }

    /// <summary>Knows PNG files only, and reads no more of them than their size.</summary>
    public Image? DecodeImage(byte[] file) => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] && file.Length >= 24
        ? Image.OfFile(
            file,
            BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)),
            BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)))
        : null;

    public void ReportFault(string line) => Faults.Add(line);

    public void CleanUpMemory() { }

    public void Quit() => HasQuit = true;
}
