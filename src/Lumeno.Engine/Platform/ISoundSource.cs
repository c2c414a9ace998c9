namespace Lumeno.Engine.Platform;

/// <summary>A voice that plays its clip, and any number of one-shots over it. Disposing of it silences it for good.</summary>
public interface ISoundSource : IDisposable
{
    SoundClip? Clip { get; set; }

    bool Loop { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots.</summary>
    float Volume { get; set; }

    /// <summary>The speed of playback; 1 is the clip's own.</summary>
    float Pitch { get; set; }

    bool Mute { get; set; }

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where the clip starts.</summary>
    float Position { get; set; }

    /// <summary>The clip or a one-shot is sounding.</summary>
    bool IsPlaying { get; }

    /// <summary>Starts the clip; one that is playing starts again from its beginning.</summary>
    void Play();

    void PlayOneShot(SoundClip clip);

    /// <summary>Ends the clip and the one-shots, and rewinds.</summary>
    void Stop();
}
