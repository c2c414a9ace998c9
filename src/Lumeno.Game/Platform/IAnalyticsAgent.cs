namespace Lumeno.Game.Platform;

/// <summary>The second analytics vocabulary: events with text parameters, which may be timed.</summary>
public interface IAnalyticsAgent
{
    void Start(string apiKey, AgentOptions options);

    void Log(string name, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false);

    void EndTimed(string name);
}
