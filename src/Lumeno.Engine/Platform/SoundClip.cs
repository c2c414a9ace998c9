namespace Lumeno.Engine.Platform;

/// <summary>A sound by its resource path, such as "Sound/BGM/Lobby", with its length in seconds.</summary>
public sealed record SoundClip(string Path, float Length)
{
    public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];
}
