namespace Lumeno.Desktop.Audio;

/// <summary>One sound that is being played, at the volume and pitch of its source.</summary>
internal sealed class Voice(SoundSource source, ISamples samples)
{
    // A change of volume, and stopping, take a few milliseconds so that they do not click.
    private const float GainPerFrame = 1 / (0.008f * Mixer.Rate);

    private Vector2 from, to;
    private float between = 1;
    private float? gain;
    private long framesRead;

    public SoundSource Source => source;

    public ISamples Samples => samples;

    public bool IsStopping { get; set; }

    public bool HasEnded => samples.HasEnded || (IsStopping && gain is null or 0);

    public float SecondsPlayed => framesRead == 0 ? 0 : (float)framesRead / samples.Rate;

    public void AddTo(Span<Vector2> mix)
    {
        var target = IsStopping || source.Mute || source.Pitch <= 0 ? 0 : Math.Clamp(source.Volume, 0, 1);
        var (level, speed) = (gain ?? target, MathF.Max(0, source.Pitch) / Mixer.Rate);
        foreach (ref var frame in mix)
        {
            for (; between >= 1; between--, framesRead++)
            {
                if (!samples.TryRead(out var next))
                {
                    gain = IsStopping ? 0 : gain;
                    return;
                }

                (from, to) = (to, next);
            }

            gain = level += Math.Clamp(target - level, -GainPerFrame, GainPerFrame);
            frame += Vector2.Lerp(from, to, between) * level;
            between += speed * samples.Rate;
        }
    }
}
