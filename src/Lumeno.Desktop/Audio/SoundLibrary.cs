using System.Collections.Concurrent;

namespace Lumeno.Desktop.Audio;

/// <summary>Opens the baked sounds: music as a stream, everything else from memory.</summary>
internal sealed class SoundLibrary(string contentFolder)
{
    private readonly ConcurrentDictionary<string, Cue> cues = [];

    public ISamples Open(SoundClip clip, float fromSeconds, bool loop)
    {
        var file = Path.GetFullPath($"{clip.Path}.ogg", contentFolder);
        var samples = clip.Path.StartsWith("Sound/BGM/")
            ? new MusicStream(file, fromSeconds, loop)
            : CueOf(file).Play(fromSeconds);
        samples.Loop = loop;
        return samples;
    }

    /// <summary>Decodes every cue, so that none is late the first time. Slow: not for the world's thread.</summary>
    public void DecodeCues()
    {
        var folder = Path.GetFullPath("Sound/Effect", contentFolder);
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories))
            CueOf(file).Decode();
    }

    private Cue CueOf(string file) => cues.GetOrAdd(file, static file => new Cue(file));
}
