/*
 * Plays one main clip, whose voice it keeps for position and looping, and any number of one-shots,
 * which it hands to the mixer and forgets. The mixer knows them all by their source, so Stop and
 * IsPlaying cover one-shots too.
 */
namespace Lumeno.Desktop.Audio;

internal sealed class SoundSource(Mixer mixer) : ISoundSource
{
    private Voice? clipVoice;
    private float start;

    public SoundClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            clipVoice?.Samples.Loop = value;
        }
    }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public float Position
    {
        // Wraps for loops: a start of 8 s plus 5 s played in a 10 s clip gives 3.
        get => PlayingVoice is { } voice && Clip is { Length: > 0 } clip
            ? (start + voice.SecondsPlayed) % clip.Length
            : start;
        set
        {
            start = value;
            // A playing clip restarts at the new place. Otherwise the voice is dropped, which
            // tells Play to keep this start instead of going back to 0.
            if (PlayingVoice is not null)
                StartClip();
            else
                clipVoice = null;
        }
    }

    public bool IsPlaying => mixer.IsPlaying(this);

    private Voice? PlayingVoice => clipVoice is { HasEnded: false } ? clipVoice : null;

    public void Play()
    {
        if (clipVoice is not null)
            start = 0;
        StartClip();
    }

    public void PlayOneShot(SoundClip clip) => mixer.Start(this, clip, fromSeconds: 0, loop: false);

    public void Stop()
    {
        mixer.Stop(this);
        (clipVoice, start) = (null, 0);
    }

    public void Dispose() => Stop();

    private void StartClip()
    {
        // The old voice fades out in the mixer while the new one begins.
        clipVoice?.IsStopping = true;
        clipVoice = Clip is null ? null : mixer.Start(this, Clip, start, Loop);
    }
}
