using NVorbis;

namespace Lumeno.Desktop.Audio;

/// <summary>
/// Reads an Ogg Vorbis file as stereo frames. A file that cannot be read is reported, and ends there.
/// </summary>
internal sealed class OggDecoder(string file) : IDisposable
{
    private VorbisReader? reader;
    private float[] samples = [];
    private bool hasFailed;

    /// <summary>Frames a second, known after the first read.</summary>
    public int Rate { get; private set; }

    /// <summary>The frames still to be read, known after the first read.</summary>
    public long FramesLeft { get; private set; }

    /// <summary>Fills as many frames as the file has left, and returns their number.</summary>
    public int Read(Span<Vector2> frames)
    {
        if (hasFailed)
            return 0;
        try
        {
            if (reader is null)
            {
                reader = new VorbisReader(file);
                (Rate, FramesLeft) = (reader.SampleRate, reader.TotalSamples);
            }

            // The decoder runs past the end of some files, which would put a gap into a loop.
            frames = frames[..(int)Math.Min(frames.Length, FramesLeft)];
            var channels = reader.Channels;
            if (samples.Length < frames.Length * channels)
                samples = new float[frames.Length * channels];
            var count = reader.ReadSamples(samples, 0, frames.Length * channels) / channels;
            for (var i = 0; i < count; i++)
                frames[i] = new Vector2(samples[i * channels], samples[((i + 1) * channels) - 1]);
            FramesLeft -= count;
            return count;
        }
        catch (Exception fault) // On damaged data the decoder throws all kinds.
        {
            Console.Error.WriteLine($"Lumeno: {file} cannot be played. {fault.Message}");
            hasFailed = true;
            return 0;
        }
    }

    /// <summary>Goes back to the first frame.</summary>
    public void Rewind() => Dispose();

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }
}
