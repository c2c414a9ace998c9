namespace Lumeno.Engine.Headless;

/// <summary>Audio without a speaker. No time passes in it: a clip plays until it is stopped, a one-shot not at all.</summary>
public sealed class SilentAudio : IAudio
{
    /// <summary>A source started a clip or a one-shot.</summary>
    public event Action<ISoundSource, SoundClip>? Started;

    public ISoundSource CreateSource() => new Source(this);

    private sealed class Source(SilentAudio audio) : ISoundSource
    {
        public SoundClip? Clip { get; set; }

        public bool Loop { get; set; }

        public float Volume { get; set; } = 1;

        public float Pitch { get; set; } = 1;

        public bool Mute { get; set; }

        public float Position { get; set; }

        public bool IsPlaying { get; private set; }

        public void Play()
        {
            if (IsPlaying)
                Stop();
            if (Clip is null)
                return;
            IsPlaying = true;
            audio.Started?.Invoke(this, Clip);
        }

        public void PlayOneShot(SoundClip clip) => audio.Started?.Invoke(this, clip);

        public void Stop() => (IsPlaying, Position) = (false, 0);

        public void Dispose() => Stop();
    }
}
