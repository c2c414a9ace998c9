namespace Lumeno.Game.Platform;

/// <summary>The first of the three analytics vocabularies: app events, whose values are texts and integers.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <summary>Calls back on the world's thread.</summary>
    void Initialize(string appId, Action completed);

    void ActivateApp();

    void Log(string name, IReadOnlyDictionary<string, object> parameters);
}
