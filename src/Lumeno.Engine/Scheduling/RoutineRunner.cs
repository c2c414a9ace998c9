/*
 * Keeps routines in one list, which Advance walks for timed waits and ResumeAtEndOfFrame for
 * end-of-frame waits. Stopped routines stay listed until that second walk is over, so indices hold
 * while steps start or stop others.
 */
namespace Lumeno.Engine.Scheduling;

/// <summary>Resumes a world's routines, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly FrameTime time;
    private readonly List<Routine> routines = [];

    internal RoutineRunner(FrameTime time) => this.time = time;

    public int Count => routines.Count(routine => routine.IsRunning);

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // The first step runs at once, after the routine is listed, so that StopAllOf called
        // within it finds the routine.
        routine.Resume(time);
        return routine;
    }

    internal void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal void Advance()
    {
        // The count is taken first: routines started during the walk have already run their first
        // step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, WaitsForEndOfFrame: false } routine && routine.IsDue(time))
                routine.Resume(time);
        }
    }

    internal void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine)
                routine.Resume(time);
        }

        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
