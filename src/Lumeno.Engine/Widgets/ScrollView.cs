namespace Lumeno.Engine.Widgets;

/// <summary>
/// Moves its node along one axis under a window that stays in place: the clip of the node's panel. Drags and wheel
/// turns on any collider below the node scroll it; it coasts when let go, and springs back from beyond its ends.
/// </summary>
public sealed class ScrollView : Component
{
    private const float WheelNotch = 160;
    private const float CoastKeptPerFrame = 0.955f;
    private const float CatchUpPerFrame = 0.25f;
    private const float DragResistanceOutside = 0.4f;
    private const float Negligible = 0.1f;

    private Panel panel = null!;
    private bool isHeld;
    private float draggedThisFrame;
    private float speed;
    private float wheelLeft;

    public Axis Movement { get; init; }

    /// <summary>The area that the content covers, in the node's space.</summary>
    public Rect ContentBounds { get; set; }

    /// <summary>The part of the node's space that is in the window.</summary>
    public Rect View => panel.Clip!.Value;

    /// <summary>It runs on so fast that a press means "stop", not a click on what happens to pass by.</summary>
    internal bool IsCoasting => MathF.Abs(speed) > 5;

    private Vector2 Direction => Movement == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>The move that brings the content back. Content shorter than the window keeps to the top or left.</summary>
    private float Overshoot
    {
        get
        {
            var (toLow, toHigh) = (Along(View.Min - ContentBounds.Min), Along(View.Max - ContentBounds.Max));
            if (toHigh > toLow)
                return Movement == Axis.Vertical ? toHigh : toLow;
            return Math.Clamp(0, toHigh, toLow);
        }
    }

    public void MoveRelative(Vector2 delta) => MoveBy(Along(delta));

    /// <summary>Pulls the content back into the window at once.</summary>
    public void RestrictWithinBounds() => MoveBy(Overshoot);

    internal void Hold()
    {
        isHeld = true;
        speed = wheelLeft = draggedThisFrame = 0;
    }

    internal void Drag(Vector2 delta)
    {
        var distance = Along(delta) * (Overshoot == 0 ? 1 : DragResistanceOutside);
        draggedThisFrame += distance;
        MoveBy(distance);
    }

    internal void Release()
    {
        if (draggedThisFrame != 0)
            MeasureDrag();
        isHeld = false;
    }

    /// <summary>Positive notches, away from the player, lead towards the start of the content.</summary>
    internal void Wheel(float notches)
    {
        speed = 0;
        wheelLeft += notches * (Movement == Axis.Vertical ? -WheelNotch : WheelNotch);
    }

    protected internal override void OnCreate() => panel = Node.Get<Panel>();

    protected internal override void FrameStep()
    {
        if (isHeld)
            MeasureDrag();
        else if (wheelLeft != 0)
            FollowWheel();
        else
            Coast();
    }

    private static float CatchUp(float distance) => MathF.Abs(distance) < Negligible ? distance : distance * CatchUpPerFrame;

    private void MeasureDrag()
    {
        speed = float.Lerp(speed, draggedThisFrame, 0.4f);
        draggedThisFrame = 0;
    }

    private void FollowWheel()
    {
        var distance = CatchUp(wheelLeft);
        wheelLeft -= distance;
        MoveBy(distance);
        if (Overshoot == 0)
            return;
        wheelLeft = 0;
        RestrictWithinBounds();
    }

    private void Coast()
    {
        var overshoot = Overshoot;
        speed = MathF.Abs(speed) < Negligible ? 0 : speed * (overshoot == 0 ? CoastKeptPerFrame : 0.5f);
        MoveBy(speed + CatchUp(overshoot));
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    private void MoveBy(float distance)
    {
        var delta = Direction * distance;
        Node.LocalPosition += delta;
        panel.Clip = new Rect(View.Min - delta, View.Max - delta);
    }
}
