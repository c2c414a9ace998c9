namespace Lumeno.Engine.Input;

/// <summary>
/// Queues pointer and key events, and delivers them in order as the next frame starts, so a click shorter than a frame
/// is not lost. Points are on the design screen. Call it on the world's thread.
/// </summary>
public sealed class InputRouter
{
    private readonly SceneDirector scenes;
    private readonly Queue<(Kind Kind, Vector2 Point, float Notches)> events = new();
    private Gesture? gesture;

    internal InputRouter(SceneDirector scenes) => this.scenes = scenes;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        Back,
    }

    /// <summary>The back key went down in this frame, and nobody has taken it yet.</summary>
    public bool BackKeyDown { get; private set; }

    public void PointerDown(Vector2 point) => events.Enqueue((Kind.Down, point, 0));

    public void PointerMove(Vector2 point) => events.Enqueue((Kind.Move, point, 0));

    public void PointerUp(Vector2 point) => events.Enqueue((Kind.Up, point, 0));

    /// <summary>A turn of the wheel over a point; positive is away from the player.</summary>
    public void Wheel(Vector2 point, float notches) => events.Enqueue((Kind.Wheel, point, notches));

    public void PressBackKey() => events.Enqueue((Kind.Back, default, 0));

    /// <summary>Uses up this frame's back key, so that one press closes one thing.</summary>
    public bool TakeBackKey()
    {
        var wasDown = BackKeyDown;
        BackKeyDown = false;
        return wasDown;
    }

    /// <summary>The collider that a press at this point would go to.</summary>
    public Collider? Pick(Vector2 point) => Picker.Pick(scenes.Root, point);

    /// <summary>Lets go of whatever is held, without a click.</summary>
    public void CancelGesture() => EndGesture(under: null);

    internal void Dispatch()
    {
        BackKeyDown = false;
        while (events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Down:
                    CancelGesture();
                    gesture = Pick(next.Point) is { } target ? new Gesture(target, next.Point) : null;
                    break;
                case Kind.Move:
                    gesture?.MoveTo(next.Point);
                    break;
                case Kind.Up:
                    gesture?.MoveTo(next.Point);
                    EndGesture(Pick(next.Point));
                    break;
                case Kind.Wheel:
                    Pick(next.Point)?.Node.TryGetAbove<ScrollView>()?.Wheel(next.Notches);
                    break;
                case Kind.Back:
                    BackKeyDown = true;
                    break;
            }
        }
    }

    private void EndGesture(Collider? under)
    {
        var ended = gesture;
        gesture = null;
        ended?.End(under);
    }
}
