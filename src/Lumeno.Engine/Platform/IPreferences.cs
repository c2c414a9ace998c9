namespace Lumeno.Engine.Platform;

/// <summary>Keys that keep an integer or a text between runs. A value of the other kind reads as the fallback.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    /// <summary>Ends a frame: its changes are kept all together or not at all. Must not wait for a disk.</summary>
    void Commit();
}
