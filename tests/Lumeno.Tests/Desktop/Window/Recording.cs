using System.Runtime.InteropServices;
using Lumeno.Desktop;
using Lumeno.Desktop.Audio;

namespace Lumeno.Tests.Desktop.Window;

/// <summary>What the game has played so far, from the WAV file of floats that takes the place of the speakers.</summary>
internal sealed class Recording(Vector2[] frames)
{
    private const int PhraseFrames = 4096;

    public int Length => frames.Length;

    public float Peak => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    public static Recording Read(string file)
    {
        var wave = File.Exists(file) ? File.ReadAllBytes(file).AsSpan() : [];
        return new(wave.IndexOf("data"u8) is > 0 and var chunk
            ? [.. MemoryMarshal.Cast<byte, Vector2>(wave[(chunk + 8)..])]
            : []);
    }

    /// <summary>Whether a phrase of a sound is in it, at any volume and even under other sounds.</summary>
    /// <param name="sound">Its resource path.</param>
    /// <param name="atSeconds">Where in the sound the phrase is.</param>
    public bool Holds(string sound, float atSeconds)
    {
        using var decoder = new OggDecoder(ContentPath.Of($"{sound}.ogg"));
        var opening = new Vector2[(int)(atSeconds * Mixer.Rate) + PhraseFrames + 1];
        Assert.Equal(opening.Length, decoder.Read(opening));
        return BestCorrelation(Slopes(frames), Slopes(opening)[^PhraseFrames..]) > 0.75;
    }

    // Slopes weigh the overtones, in which sounds differ far more than in their notes.
    private static float[] Slopes(Vector2[] sound) => [.. sound.Zip(sound.Skip(1), (from, to) => to.X - from.X)];

    private static double BestCorrelation(float[] signal, float[] phrase)
    {
        var (phraseEnergy, energy, best) = (Dot(phrase, phrase), 1e-6, 0.0);
        for (var end = 0; end < signal.Length; end++)
        {
            var start = end + 1 - phrase.Length;
            energy += (signal[end] * signal[end]) - (start > 0 ? signal[start - 1] * signal[start - 1] : 0.0);
            if (start >= 0)
                best = Math.Max(best, Dot(signal.AsSpan(start, phrase.Length), phrase) / Math.Sqrt(energy * phraseEnergy));
        }

        return best;
    }

    private static float Dot(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var (sum, others) = (Vector<float>.Zero, 0);
        var rights = MemoryMarshal.Cast<float, Vector<float>>(right);
        foreach (var values in MemoryMarshal.Cast<float, Vector<float>>(left))
            sum += values * rights[others++];
        return Vector.Sum(sum);
    }
}
