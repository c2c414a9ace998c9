/*
 * Pairs a read and a write so that Tween can change different values with the same vector
 * arithmetic: it reads once, when it begins, and writes as it advances. The node is passed in on
 * each call, so tweens of many nodes share the static pairs.
 */
namespace Lumeno.Engine.Scheduling;

/// <summary>The value that a tween changes. Single numbers travel in the vector's x.</summary>
internal sealed record TweenTarget(Func<Node, Vector2> Read, Action<Node, Vector2> Write)
{
    public static readonly TweenTarget Position = new(node => node.Position, (node, to) => node.Position = to);

    public static readonly TweenTarget LocalPosition = new(node => node.LocalPosition, (node, to) => node.LocalPosition = to);

    public static readonly TweenTarget Scale = new(node => node.LocalScale, (node, to) => node.LocalScale = to);

    /// <summary>
    /// The other axis is read afresh at each write, so MoveX and MoveY can run together: writing 3
    /// at (1, 2) gives (3, 2).
    /// </summary>
    public static readonly TweenTarget X = Number(node => node.Position.X, (node, x) => node.Position = node.Position.WithX(x));

    public static readonly TweenTarget Y = Number(node => node.Position.Y, (node, y) => node.Position = node.Position.WithY(y));

    public static readonly TweenTarget LocalX =
        Number(node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition.WithX(x));

    public static readonly TweenTarget LocalY =
        Number(node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition.WithY(y));

    public static readonly TweenTarget Rotation = Number(node => node.Rotation, (node, degrees) => node.Rotation = degrees);

    public static readonly TweenTarget Alpha = Number(node => node.Alpha, (node, alpha) => node.Alpha = alpha);

    /// <summary>
    /// Reading fills both components with the number; y is interpolated too, but dropped on
    /// writing.
    /// </summary>
    public static TweenTarget Number(Func<Node, float> read, Action<Node, float> write) =>
        new(node => new Vector2(read(node)), (node, value) => write(node, value.X));
}
