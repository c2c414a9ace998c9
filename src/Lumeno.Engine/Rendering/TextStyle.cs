namespace Lumeno.Engine.Rendering;

/// <summary>How a text looks. Sizes are design units.</summary>
/// <param name="Size">The font size that the text has when it fits its box.</param>
/// <param name="Color">The fill, or the top of its gradient.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The fill at the foot of each line; none for a plain fill.</summary>
    public Color? GradientBottom { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the shadow falls, y up; zero for no shadow.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.Faded(0.5f);

    public TextAlign Align { get; init; }
}
