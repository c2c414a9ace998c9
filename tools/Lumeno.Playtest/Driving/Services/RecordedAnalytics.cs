/*
 * Keeps a separate list for each of three analytics interfaces, so that a driver can read back in
 * order what the game logged. The Log methods are explicit implementations, so the interface a
 * call goes through decides which list it reaches.
 */
namespace Lumeno.Playtest.Driving;

/// <summary>Notes the events of all three vocabularies, each as one line: its name and its values but the two dates.</summary>
public sealed class RecordedAnalytics : IAppEvents, IAnalyticsAgent, IAnalytics
{
    /// <summary>Such as "c_start scene_title".</summary>
    public List<string> AppEvents { get; } = [];

    public List<string> AgentEvents { get; } = [];

    public List<string> PlainEvents { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Initialize(string appId, Action completed)
    {
        // Set before the callback, which runs inside this call and so already finds the service
        // initialized.
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => AppEvents.Add("activated");

    public void Start(string apiKey, AgentOptions options) { }

    public void EndTimed(string name) { }

    void IAppEvents.Log(string name, IReadOnlyDictionary<string, object> parameters) => AppEvents.Add(string.Join(
        ' ', [name, .. parameters.Where(pair => pair.Key is not ("install_date" or "log_date")).Select(pair => pair.Value)]));

    void IAnalyticsAgent.Log(string name, IReadOnlyDictionary<string, string>? parameters, bool timed) =>
        AgentEvents.Add(string.Join(' ', [name, .. parameters?.Values ?? []]));

    void IAnalytics.Log(string name) => PlainEvents.Add(name);

    /// <summary>
    /// Drops the parameter's name: "clear" with "stage" and "3" is noted as "clear 3".
    /// </summary>
    void IAnalytics.Log(string name, string parameter, string value) => PlainEvents.Add($"{name} {value}");
}
