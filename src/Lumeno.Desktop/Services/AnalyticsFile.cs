/*
 * Brings three analytics interfaces together in one private Write, which tags each event with the
 * vocabulary it came through. The event is put together on the caller's thread, and the disk queue
 * then appends it, so lines stand in the order of the calls.
 */
using System.Text.Json.Nodes;
using Lumeno.Game.Platform;

namespace Lumeno.Desktop.Services;

/// <summary>
/// Writes the three analytics vocabularies as JSON lines among the player's files, and sends nothing anywhere. A full
/// file replaces the one before it, so the two together stay bounded. Keys and identifiers are never written.
/// </summary>
internal sealed class AnalyticsFile(string folder, DiskQueue disk) : IAppEvents, IAnalyticsAgent, IAnalytics
{
    public const int MostBytes = 256 * 1024;

    private const string AppEvents = "app";
    private const string Agent = "agent";
    private const string Service = "service";

    private readonly string file = Path.Combine(folder, "analytics.jsonl");

    public bool IsInitialized { get; private set; }

    public void Initialize(string appId, Action completed)
    {
        IsInitialized = true;
        // Called before Initialize returns, so the caller must be ready for it by then.
        completed();
    }

    public void ActivateApp() => Write(AppEvents, "activated");

    public void Log(string name, IReadOnlyDictionary<string, object> parameters) => Write(AppEvents, name, parameters);

    public void Start(string apiKey, AgentOptions options) { }

    /// <summary>
    /// A timed event is written with "timing": "start", and EndTimed later adds a line of its own
    /// with "end". An untimed event has no such key.
    /// </summary>
    public void Log(string name, IReadOnlyDictionary<string, string>? parameters, bool timed) =>
        Write(Agent, name, parameters?.ToDictionary(pair => pair.Key, object (pair) => pair.Value), timed ? "start" : null);

    public void EndTimed(string name) => Write(Agent, name, timing: "end");

    public void Log(string name) => Write(Service, name);

    public void Log(string name, string parameter, string value) =>
        Write(Service, name, new Dictionary<string, object> { [parameter] = value });

    private void Write(
        string vocabulary, string name, IReadOnlyDictionary<string, object>? parameters = null, string? timing = null)
    {
        // The clock is read here and not in the queued work, so a slow disk does not shift an
        // event's time.
        var line = new JsonObject { ["time"] = World.Current.Now.ToString("s"), ["vocabulary"] = vocabulary, ["event"] = name };
        if (timing is not null)
            line["timing"] = timing;
        if (parameters is not null)
        {
            // An int stays a JSON number, and other values become their text: 3 is written as 3,
            // but true as "True".
            line["parameters"] = new JsonObject(parameters.Select(pair =>
                KeyValuePair.Create(pair.Key, pair.Value is int number ? number : (JsonNode?)pair.Value.ToString())));
        }

        disk.Run(() => Append(line.ToJsonString() + "\n"));
    }

    private void Append(string line)
    {
        // The default JSON encoder escapes non-ASCII characters, so the line's length is also its
        // size in bytes. At 262,100 bytes a line of 100 would pass 262,144, so the file is moved
        // first.
        if (new FileInfo(file) is { Exists: true } written && written.Length + line.Length > MostBytes)
            File.Move(file, Path.ChangeExtension(file, "old.jsonl"), overwrite: true);
        File.AppendAllText(file, line);
    }
}
