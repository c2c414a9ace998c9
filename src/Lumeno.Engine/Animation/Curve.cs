namespace Lumeno.Engine.Animation;

/// <summary>A value over a time that runs from 0 to 1. It holds its first and last value outside its keys.</summary>
public sealed class Curve
{
    public static readonly Curve One = Through(1);

    private readonly (float Time, float Value)[] keys;
    private readonly Ease ease;

    private Curve((float Time, float Value)[] keys, Ease ease) => (this.keys, this.ease) = (keys, ease);

    /// <summary>Passes softly through evenly spaced values.</summary>
    public static Curve Through(params float[] values) =>
        Keyed([.. values.Select((value, i) => ((float)i / Math.Max(1, values.Length - 1), value))]);

    /// <summary>Passes softly through values at given times; two keys at one time make a jump.</summary>
    public static Curve Keyed(params (float Time, float Value)[] keys) => new(keys, Ease.InOutSine);

    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new([(0, from), (1, to)], ease);

    /// <summary>The same keys with another easing from each to the next.</summary>
    public Curve Eased(Ease easing) => new(keys, easing);

    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[Math.Max(0, i - 1)], keys[i]);
            return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
