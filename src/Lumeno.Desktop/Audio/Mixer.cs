namespace Lumeno.Desktop.Audio;

/// <summary>
/// Adds up the playing sounds. The world's thread starts and stops them; the sound device's thread mixes.
/// </summary>
internal sealed class Mixer(SoundLibrary library) : IAudio
{
    public const int Rate = 44100;

    private const int MostVoices = 64;
    private const float Ceiling = 0.89f;
    private const float RecoveryPerFrame = 1 / (0.25f * Rate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiter = 1;
    private bool isShutDown;

    /// <summary>Every sound holds its place, and nothing is heard.</summary>
    public bool IsPaused { get; set; }

    public ISoundSource CreateSource() => new SoundSource(this);

    /// <summary>Starts a sound, unless nothing can be heard or a crowd of others would drown it.</summary>
    public Voice? Start(SoundSource source, SoundClip clip, float fromSeconds, bool loop)
    {
        lock (gate)
        {
            if (isShutDown || (voices.Count >= MostVoices && !loop))
                return null;
            voices.Add(new Voice(source, library.Open(clip, fromSeconds, loop)));
            return voices[^1];
        }
    }

    public void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    public bool IsPlaying(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && !voice.IsStopping)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Nobody will mix any more: ends every sound and starts no other.</summary>
    public void ShutDown()
    {
        lock (gate)
        {
            isShutDown = true;
            voices.ForEach(voice => voice.Samples.Dispose());
            voices.Clear();
        }
    }

    /// <summary>Writes the next frames of left and right samples.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0 && !IsPaused; i--)
            {
                voices[i].AddTo(frames);
                if (!voices[i].HasEnded)
                    continue;
                voices[i].Samples.Dispose();
                voices.RemoveAt(i);
            }
        }

        // A pile of blasts turns everything down at once and lets it back slowly, instead of clipping.
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(MathF.Min(1, limiter + RecoveryPerFrame), Ceiling / peak);
            frame *= limiter;
        }
    }
}
