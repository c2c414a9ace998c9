namespace Lumeno.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The place within the parent, in design units.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The turn within the parent, in degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The place on the design screen.</summary>
    public Vector2 ScreenPosition
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.ToScreen);
        set => LocalPosition = Parent is not null && Matrix3x2.Invert(Parent.ToScreen, out var toLocal)
            ? Vector2.Transform(value, toLocal)
            : value;
    }

    /// <summary>The place in world units.</summary>
    public Vector2 Position
    {
        get => Screen.ToWorld(ScreenPosition);
        set => ScreenPosition = Screen.ToDesign(value);
    }

    /// <summary>Takes a point of this node's space to the design screen.</summary>
    public Matrix3x2 ToScreen => Parent is null ? ToParent : ToParent * Parent.ToScreen;

    internal Matrix3x2 ToParent => Compose(LocalPosition, LocalScale, Rotation);

    /// <summary>What animation adds to the transform in the picture being drawn. The game never sees it.</summary>
    internal Pose Pose { get; set; } = Pose.Rest;

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    internal static Matrix3x2 Compose(Vector2 position, Vector2 scale, float degrees)
    {
        var axis = degrees == 0 ? Vector2.UnitX : Vectors.Heading(degrees);
        return new Matrix3x2(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
    }
}
