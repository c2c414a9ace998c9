namespace Lumeno.Game.Platform;

/// <summary>The push-messaging service. Its callback and its events may come on any thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    /// <summary>A message's data, by key.</summary>
    event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>Finds out whether messages can be received here.</summary>
    void CheckDependencies(Action<bool> completed);

    /// <summary>Starts delivering messages.</summary>
    void Initialize();
}
