namespace Lumeno.Engine.Input;

/// <summary>An area that takes the pointer. Each listener is a single handler; setting one replaces the last.</summary>
public sealed class Collider : Component
{
    /// <summary>The size around the node. Without one the collider covers its node's widget.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Orders the colliders of one panel. Without one the collider has the depth of its node's widget.</summary>
    public int? Depth { get; set; }

    /// <summary>The pointer went down on the collider and up on it again, without scrolling in between.</summary>
    public Action<Node>? Click { get; set; }

    /// <summary>The pointer went down on the collider (true), or was let go anywhere afterwards (false).</summary>
    public Action<Node, bool>? Press { get; set; }

    public Action<Node>? DragStart { get; set; }

    /// <summary>The movement since the last call, or since the press, in design units.</summary>
    public Action<Node, Vector2>? Drag { get; set; }

    public Action<Node>? DragEnd { get; set; }

    /// <summary>The pointer is held on the collider and letting go would click it.</summary>
    public bool IsPressed { get; internal set; }

    internal int EffectiveDepth => Depth ?? Node.TryGet<Widget>()?.Depth ?? 0;

    internal Rect Bounds => Size == Vector2.Zero && Node.TryGet<Widget>() is { } widget
        ? widget.Bounds
        : Rect.Around(Vector2.Zero, Size);
}
