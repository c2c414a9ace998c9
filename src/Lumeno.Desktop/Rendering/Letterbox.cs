namespace Lumeno.Desktop.Rendering;

/// <summary>Where the design screen lies in a window: as large as fits, centred, on whole pixels.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels to a design unit.</summary>
    public float Scale => Height / Screen.Height;

    /// <summary>From design units to pixels counted from the top left of the box.</summary>
    public Matrix3x2 ToPixels => new(Width / Screen.Width, 0, 0, -Scale, Width / 2f, Height / 2f);

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToDesign(int windowX, int windowY) => new(
        (((windowX + 0.5f - Left) / Width) - 0.5f) * Screen.Width,
        (0.5f - ((windowY + 0.5f - Top) / Height)) * Screen.Height);
}
