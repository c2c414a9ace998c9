/*
 * Answers inside the caller's own call, so a TokenReceived handler must be attached before
 * Initialize, and messages arrive only when the driver delivers them.
 */
namespace Lumeno.Playtest.Driving;

public sealed class ScriptedPush : IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    public void CheckDependencies(Action<bool> completed) => completed(true);

    public void Initialize() => TokenReceived?.Invoke("token");

    public void Deliver(string key, string value) => MessageReceived?.Invoke(new Dictionary<string, string> { [key] = value });
}
