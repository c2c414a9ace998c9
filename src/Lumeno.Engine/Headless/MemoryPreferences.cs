namespace Lumeno.Engine.Headless;

/// <summary>Preferences that last as long as this object. Hand it to a second world to play a restart.</summary>
public class MemoryPreferences : IPreferences
{
    /// <summary>Every key with its integer or text.</summary>
    public Dictionary<string, object> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public virtual void SetInt(string key, int value) => Values[key] = value;

    public virtual void SetString(string key, string value) => Values[key] = value;

    public virtual void Commit() { }
}
