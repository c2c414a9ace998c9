namespace Lumeno.Engine.Widgets;

/// <summary>A layer of the picture: its depth counts before that of the widgets and colliders below it.</summary>
public sealed class Panel : Component
{
    public int Depth { get; set; }

    /// <summary>The depth counts from that of the panel above, so the two move through the layers together.</summary>
    public bool IsNested { get; init; }

    /// <summary>The area, in the node's space, outside which nothing below it is seen or pressed.</summary>
    public Rect? Clip { get; set; }

    /// <summary>A panel that only clips, to a size around its node.</summary>
    public static Panel Clipping(float width, float height) =>
        new() { IsNested = true, Clip = Rect.Around(Vector2.Zero, new Vector2(width, height)) };
}
