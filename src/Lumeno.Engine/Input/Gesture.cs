/*
 * Turns one press into callbacks on the collider it began on, and passes the same movement to a
 * scroll view above it. InputRouter constructs it on pointer down, calls MoveTo as the pointer
 * moves, and ends it once with End. The collider's IsPressed carries whether letting go may still
 * click.
 */
namespace Lumeno.Engine.Input;

/// <summary>One press of the pointer, from down to up. All of it goes to the collider that it began on.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 4;
    private const float ScrollThreshold = 12;

    private readonly Collider target;
    private readonly ScrollView? scrollView;
    private readonly Vector2 origin;
    private Vector2 lastReported;
    private bool isDragging;

    public Gesture(Collider target, Vector2 point)
    {
        this.target = target;
        origin = lastReported = point;
        scrollView = target.Node.TryGetAbove<ScrollView>();
        // A press that lands while the view is coasting never becomes a click.
        target.IsPressed = scrollView is not { IsCoasting: true };
        scrollView?.Hold();
        target.Press?.Invoke(target.Node, true);
    }

    public void MoveTo(Vector2 point)
    {
        var distance = Vector2.Distance(origin, point);
        // Until the pointer is more than 4 units from the origin nothing is reported; lastReported
        // stays put, so a first move of 5 units gives a delta of all 5.
        if (target.IsDestroyed || point == lastReported || (!isDragging && distance <= DragThreshold))
            return;
        if (!isDragging)
        {
            isDragging = true;
            target.DragStart?.Invoke(target.Node);
        }

        var delta = point - lastReported;
        lastReported = point;
        // Nothing in the gesture sets IsPressed again, so coming back to the origin does not
        // restore the click.
        if (scrollView is not null && distance > ScrollThreshold)
            target.IsPressed = false;
        scrollView?.Drag(delta);
        target.Drag?.Invoke(target.Node, delta);
    }

    /// <summary>Lets go over a collider, or over none.</summary>
    public void End(Collider? under)
    {
        // Read before IsPressed is cleared on the next line.
        var isClick = target.IsPressed && under == target;
        target.IsPressed = false;
        scrollView?.Release();
        if (target.IsDestroyed)
            return;
        if (isDragging)
            target.DragEnd?.Invoke(target.Node);
        target.Press?.Invoke(target.Node, false);
        if (isClick)
            target.Click?.Invoke(target.Node);
    }
}
