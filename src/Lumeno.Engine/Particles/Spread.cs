namespace Lumeno.Engine.Particles;

/// <summary>The range that each particle draws a value from. Write it as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float fraction) => float.Lerp(Min, Max, fraction);
}
