/*
 * Tints, blends and fades colours by plain arithmetic on their channels. Results are not clamped,
 * so a factor or blend fraction outside 0 to 1 can push a channel out of range.
 */
namespace Lumeno.Engine.Rendering;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Alpha is straight, so the other channels stay as they are: alpha 0.5 faded by 0.5 gives
    /// 0.25.
    /// </summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
