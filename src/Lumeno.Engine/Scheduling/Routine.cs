/*
 * Steps an iterator one wait at a time: Resume runs it to its next yield and notes when that wait
 * ends, which IsDue then compares with the clock.
 */
namespace Lumeno.Engine.Scheduling;

/// <summary>A running routine of a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => wait.IsEndOfFrame;

    /// <summary>Ends the routine. Stopped from within itself, it still finishes its current step.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.OnRoutineEnded();
    }

    /// <summary>
    /// Wait.Frame has no duration, so the frame check alone holds it to the next frame.
    /// Seconds(0.5) yielded at 2.0 ends at 2.5.
    /// </summary>
    internal bool IsDue(FrameTime time) =>
        time.Frame > waitFrame && time.Seconds(wait.IsRealTime) + FrameTime.Tolerance >= waitEnd;

    internal void Resume(FrameTime time)
    {
        // MoveNext runs first, so a step that hides its own node ends the routine here.
        if (!steps.MoveNext() || !Owner.Node.IsActive)
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitFrame = time.Frame;
        waitEnd = time.Seconds(wait.IsRealTime) + wait.Duration;
    }
}
