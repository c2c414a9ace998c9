using System.Text.Json;
using Lumeno.Desktop.Storage;
using Lumeno.Game.Platform;

namespace Lumeno.Desktop.Services;

/// <summary>
/// Push messages as files. A JSON object dropped into the inbox folder is the message's data, or holds that under
/// "data". It is deleted and then delivered, on this service's thread, so it never arrives twice.
/// </summary>
internal sealed class InboxPush(string folder, Action<string> reportFault) : IPushMessaging, IDisposable
{
    private const int MostBytes = 64 * 1024;

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    // A younger file that does not parse may still be being written.
    private static readonly TimeSpan WritingTime = TimeSpan.FromSeconds(5);

    private readonly ManualResetEventSlim closing = new();
    private Thread? thread;

    public event Action<string>? TokenReceived;

    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    public void CheckDependencies(Action<bool> completed) => completed(Try(() => Directory.CreateDirectory(folder)));

    public void Initialize()
    {
        thread = new Thread(Run) { Name = "Inbox", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        closing.Set();
        thread?.Join();
    }

    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
        {
            return false;
        }
    }

    private static Dictionary<string, string>? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var message = document.RootElement;
            var data = new Dictionary<string, string>();
            foreach (var entry in (message.TryGetProperty("data", out var inner) ? inner : message).EnumerateObject())
                data[entry.Name] = entry.Value.ToString();
            return data;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Run()
    {
        TokenReceived?.Invoke(folder);
        do
        {
            // What the disk refuses now is tried again in the next round.
            FileInfo[] files = [];
            Try(() => files = new DirectoryInfo(folder).GetFiles("*.json"));
            foreach (var file in files.OrderBy(file => file.Name, StringComparer.Ordinal))
                Try(() => Deliver(file));
        }
        while (!closing.Wait(PollInterval));
    }

    private void Deliver(FileInfo file)
    {
        if (file.Length is > 0 and <= MostBytes && Parse(File.ReadAllBytes(file.FullName)) is { } data)
        {
            file.Delete();
            MessageReceived?.Invoke(data);
        }
        else if (DateTime.UtcNow - file.LastWriteTimeUtc > WritingTime)
        {
            File.Move(file.FullName, file.FullName + ".rejected", overwrite: true);
            reportFault($"{file.Name} in the inbox is not a message, and is set aside.");
        }
    }
}
