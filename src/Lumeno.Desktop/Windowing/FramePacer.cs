namespace Lumeno.Desktop.Windowing;

/// <summary>Turns real time into a number of fixed steps. Time that cannot be caught up soon is dropped.</summary>
internal sealed class FramePacer(TimeSpan step)
{
    public const int MostStepsAtOnce = 4;

    private TimeSpan? nextStep;

    /// <summary>
    /// The steps to take for the frame that starts now. There is always one: waking a little early, or a display that is
    /// not quite in time with the game, must not show one picture twice.
    /// </summary>
    public int TakeSteps(TimeSpan now)
    {
        var due = nextStep ?? now;
        var steps = 1 + Math.Max(0, (int)((now - due) / step));
        nextStep = steps > MostStepsAtOnce ? now + step : due + steps * step;
        return Math.Min(steps, MostStepsAtOnce);
    }

    public TimeSpan TimeToSleep(TimeSpan now) => nextStep > now ? nextStep.Value - now : TimeSpan.Zero;

    /// <summary>Forgets the time that passed, as after a pause.</summary>
    public void Restart() => nextStep = null;
}
