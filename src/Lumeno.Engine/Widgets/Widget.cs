namespace Lumeno.Engine.Widgets;

/// <summary>A component that is drawn.</summary>
public abstract class Widget : Component
{
    private protected Widget() { }

    /// <summary>Orders the widgets of one panel; among equals, the later in the tree is in front.</summary>
    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The size in design units.</summary>
    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the widget that stands on the node, from (0, 0) at bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The area that the widget covers, in its node's space.</summary>
    public Rect Bounds => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    internal abstract void Draw(DrawList list, in Placement at);
}
