namespace Lumeno.Desktop.Audio;

/// <summary>
/// A long sound, decoded a second ahead into a ring by a thread of its own. A loop's first frame follows its last in
/// the same ring, so there is no gap.
/// </summary>
internal sealed class MusicStream : ISamples
{
    private const int ChunkFrames = 4096, RingFrames = 12 * ChunkFrames;
    private const int NapMilliseconds = 25;

    private readonly Vector2[] ring = new Vector2[RingFrames];
    private readonly OggDecoder decoder;
    private volatile bool loop, isDecoded, isStopped;
    private long written, read;

    public MusicStream(string file, float fromSeconds, bool loop)
    {
        decoder = new OggDecoder(file);
        this.loop = loop;
        new Thread(() => Decode(fromSeconds)) { Name = "Music", IsBackground = true }.Start();
    }

    public int Rate => decoder.Rate;

    public bool Loop
    {
        set => loop = value;
    }

    public bool HasEnded => isDecoded && read == Volatile.Read(ref written);

    public bool TryRead(out Vector2 frame)
    {
        var isReady = read < Volatile.Read(ref written);
        frame = isReady ? ring[read % RingFrames] : default;
        if (isReady)
            Volatile.Write(ref read, read + 1);
        return isReady;
    }

    public void Dispose() => isStopped = true;

    private void Decode(float fromSeconds)
    {
        if (fromSeconds > 0)
            Skip(fromSeconds);
        while (!isStopped && !isDecoded)
        {
            if (written + ChunkFrames > Volatile.Read(ref read) + RingFrames)
                Thread.Sleep(NapMilliseconds);
            else
                isDecoded = !DecodeChunk();
        }

        decoder.Dispose();
    }

    // Decoding up to the start takes a moment, but works in every file, which the decoder's seeking does not.
    private void Skip(float seconds)
    {
        var skipped = 0;
        while (!isStopped && skipped <= seconds * Rate && decoder.Read(ring.AsSpan(0, 256)) is var count and > 0)
            skipped += count;
    }

    private bool DecodeChunk()
    {
        var at = (int)(written % RingFrames);
        var room = ring.AsSpan(at, Math.Min(ChunkFrames, RingFrames - at));
        var count = decoder.Read(room);
        if (count == 0 && loop)
        {
            decoder.Rewind();
            count = decoder.Read(room);
        }

        Volatile.Write(ref written, written + count);
        return count > 0;
    }
}
