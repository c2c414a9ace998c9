namespace Lumeno.Engine;

/// <summary>A seeded sequence of random numbers (SplitMix64) that is the same on every machine and runtime.</summary>
public sealed class RandomStream(int seed, int stream = 0)
{
    private const ulong Increment = 0x9E3779B97F4A7C15;

    private ulong state = Start(seed, stream);

    /// <summary>Starts over as if the stream had been created with this seed.</summary>
    public void Reseed(int newSeed) => state = Start(newSeed, stream);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    public float Range(float min, float max) => min + ((max - min) * ToUnit(Next()));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }

    /// <summary>A point inside the unit ball, every part of it as likely as any other of the same size.</summary>
    public Vector3 InsideUnitSphere()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var z = Range(-1f, 1f);
        var across = MathF.Sqrt(1 - (z * z));
        return new Vector3(cos * across, sin * across, z) * MathF.Cbrt(Range(0f, 1f));
    }

    /// <summary>A number in [0, 1) that depends on its arguments alone, for looks that keep no state.</summary>
    public static float Noise(int seed, int index) => ToUnit(Start(seed, index));

    private static ulong Start(int seed, int stream) => Mix((((ulong)(uint)stream << 32) | (uint)seed) + Increment);

    private static float ToUnit(ulong bits) => (bits >> 40) / (float)(1 << 24);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong Next() => Mix(state += Increment);
}
