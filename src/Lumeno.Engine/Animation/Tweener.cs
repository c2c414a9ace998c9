namespace Lumeno.Engine.Animation;

/// <summary>
/// A motion that a template carries, between two fixed values and in either direction. It plays while it is enabled,
/// and disables itself when it arrives. Cancelling tweens does not touch it.
/// </summary>
public abstract class Tweener : Component
{
    private float progress;
    private int direction = 1;

    public required float Seconds { get; init; }

    public Ease Ease { get; init; }

    /// <summary>It goes back and forth for as long as it is enabled, and never finishes.</summary>
    public bool PingPong { get; init; }

    public bool IsRealTime { get; init; } = true;

    /// <summary>Runs when the tweener arrives at either end.</summary>
    public Action? Finished { get; set; }

    public void PlayForward() => Play(1);

    public void PlayReverse() => Play(-1);

    /// <summary>Jumps to the first value, without starting or stopping.</summary>
    public void ResetToBeginning()
    {
        (progress, direction) = (0, 1);
        Apply(0);
    }

    protected abstract void Apply(float amount);

    protected internal override void OnActivate() => Apply(Ease.At(progress));

    protected internal override void FrameStep()
    {
        progress += direction * Time.DeltaOf(IsRealTime) / Seconds;
        var hasArrived = direction > 0 ? progress >= 1 - FrameTime.Tolerance : progress <= FrameTime.Tolerance;
        if (hasArrived)
            progress = direction > 0 ? 1 : 0;
        Apply(Ease.At(progress));
        if (!hasArrived)
            return;

        if (PingPong)
        {
            direction = -direction;
            return;
        }

        Enabled = false;
        Finished?.Invoke();
    }

    private void Play(int towards)
    {
        direction = towards;
        Enabled = true;
    }
}
