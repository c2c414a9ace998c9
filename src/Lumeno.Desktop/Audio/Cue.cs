/*
 * Keeps a short sound in memory as 16-bit stereo frames that its plays share. Play returns a
 * reader at once and starts decoding if there are no frames yet; until they are published, TryRead
 * returns false without ending the sound.
 */
namespace Lumeno.Desktop.Audio;

/// <summary>A short sound that is decoded once, on another thread, and then played from memory.</summary>
internal sealed class Cue(string file)
{
    private readonly Lock decoding = new();
    private volatile (short Left, short Right)[]? frames;
    private int rate;

    public void Decode()
    {
        lock (decoding)
        {
            // A second caller waits at the lock, then leaves here. An unreadable file leaves an
            // empty array, not null, so it is not tried again.
            if (frames is not null)
                return;
            using var decoder = new OggDecoder(file);
            Span<Vector2> chunk = stackalloc Vector2[2048];
            var count = decoder.Read(chunk);
            // FramesLeft is known only after the first read: 5000 frames give 2048 + 2952.
            var decoded = new (short, short)[count + decoder.FramesLeft];
            for (var next = 0; count > 0; count = decoder.Read(chunk))
            {
                foreach (var frame in chunk[..count])
                    decoded[next++] = ((short)(frame.X * short.MaxValue), (short)(frame.Y * short.MaxValue));
            }

            // Must be set before the volatile write of frames, so that a reader who sees the
            // frames also sees their rate.
            rate = decoder.Rate;
            frames = decoded;
        }
    }

    public ISamples Play(float fromSeconds)
    {
        if (frames is null)
            Task.Run(Decode);
        return new Playback(this, fromSeconds);
    }

    private sealed class Playback(Cue cue, float fromSeconds) : ISamples
    {
        private int? next;

        public int Rate => cue.rate;

        public bool Loop { private get; set; }

        public bool HasEnded { get; private set; }

        public bool TryRead(out Vector2 frame)
        {
            frame = default;
            if (cue.frames is not { } frames)
                return false;
            // The start is worked out only now because the rate is 0 before decoding: 0.5 s at
            // 44100 is frame 22050.
            var index = next ?? (int)(fromSeconds * Rate);
            if (Loop && index >= frames.Length)
                index = 0;
            HasEnded = index >= frames.Length;
            if (HasEnded)
                return false;
            frame = new Vector2(frames[index].Left, frames[index].Right) / short.MaxValue;
            next = index + 1;
            return true;
        }

        public void Dispose() { }
    }
}
