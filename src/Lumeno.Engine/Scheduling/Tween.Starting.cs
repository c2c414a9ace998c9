namespace Lumeno.Engine.Scheduling;

public sealed partial class Tween
{
    /// <summary>A delayed call that ends with its owner.</summary>
    public static Tween After(Node owner, float seconds, Action call) => new Tween(owner, seconds).Then(call);

    /// <summary>Moves a node to a position in world units.</summary>
    public static Tween Move(Node node, Vector2 to, float seconds) => new(node, seconds, TweenTarget.Position, to);

    public static Tween MoveX(Node node, float to, float seconds) => new(node, seconds, TweenTarget.X, new(to));

    public static Tween MoveY(Node node, float to, float seconds) => new(node, seconds, TweenTarget.Y, new(to));

    public static Tween MoveLocal(Node node, Vector2 to, float seconds) => new(node, seconds, TweenTarget.LocalPosition, to);

    public static Tween MoveLocalX(Node node, float to, float seconds) => new(node, seconds, TweenTarget.LocalX, new(to));

    public static Tween MoveLocalY(Node node, float to, float seconds) => new(node, seconds, TweenTarget.LocalY, new(to));

    public static Tween Scale(Node node, Vector2 to, float seconds) => new(node, seconds, TweenTarget.Scale, to);

    public static Tween Scale(Node node, float to, float seconds) => Scale(node, new Vector2(to), seconds);

    public static Tween Rotate(Node node, float toDegrees, float seconds) =>
        new(node, seconds, TweenTarget.Rotation, new(toDegrees));

    /// <summary>Changes the opacity of a node and all below it.</summary>
    public static Tween Fade(Node node, float to, float seconds) => new(node, seconds, TweenTarget.Alpha, new(to));

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, TweenTarget.Number(_ => from, (_, value) => apply(value)), new(to));

    /// <summary>Cancels the tweens and delayed calls of one node, not those of its children.</summary>
    public static void Cancel(Node owner, bool complete = false)
    {
        if (owner.TweenCount > 0)
            (owner.World ?? World.Current).Tweens.Cancel(owner, complete);
    }

    /// <summary>Cancels every tween and delayed call of the world but the essential ones.</summary>
    public static void CancelAll(bool complete = false) => World.Current.Tweens.Cancel(owner: null, complete);
}
