namespace Lumeno.Engine.Scheduling;

/// <summary>
/// A change of one value over time, or a delayed call. It belongs to a node and ends with it, but goes on while the
/// node is hidden. It reads its start value when it begins, after its delay, and is linear and on game time unless
/// told otherwise. Its time counts from the frame that created it.
/// </summary>
public sealed partial class Tween
{
    private readonly TweenTarget? target;
    private readonly Vector2 end;
    private readonly float duration;
    private readonly long firstFrame;
    private Vector2 start;
    private double elapsed;
    private float delay;
    private Ease ease;
    private bool hasBegun;
    private bool isRealTime;
    private int roundTrips;
    private Action? completed;

    private Tween(Node owner, float seconds, TweenTarget? target = null, Vector2 end = default)
    {
        var world = owner.World ?? World.Current;
        Owner = owner;
        duration = seconds;
        this.target = target;
        this.end = end;
        firstFrame = world.Time.Frame + 1;
        owner.TweenCount++;
        world.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    internal bool IsEssential { get; private set; }

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, also while game time stands still.</summary>
    public Tween Unscaled()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Goes there and back, each way in the tween's duration: so many times, or until it is cancelled.</summary>
    public Tween PingPong(int times = int.MaxValue)
    {
        roundTrips = times;
        return this;
    }

    /// <summary>Exempts the tween from <see cref="CancelAll"/>, because something would hang without its end.</summary>
    public Tween Essential()
    {
        IsEssential = true;
        return this;
    }

    /// <summary>Sets what happens when the tween completes.</summary>
    public Tween Then(Action onComplete)
    {
        completed = onComplete;
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> its completion still runs.</summary>
    public void Cancel(bool complete = false)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.TweenCount--;
        if (complete && !Owner.IsDestroyed)
            completed?.Invoke();
    }

    internal void Advance(FrameTime time)
    {
        if (Owner.IsDestroyed)
            Cancel();
        var delta = time.DeltaOf(isRealTime);
        if (!IsRunning || time.Frame < firstFrame || delta == 0)
            return;

        elapsed += delta;
        var age = elapsed - delay;
        if (age + FrameTime.Tolerance < 0)
            return;

        var isOver = age + FrameTime.Tolerance >= duration * Math.Max(1, 2.0 * roundTrips);
        if (target is not null)
            Apply(isOver ? (roundTrips > 0 ? 0 : 1) : Progress(age / duration));
        if (isOver)
            Cancel(complete: true);
    }

    private static float Progress(double legs) => (float)(1 - Math.Abs((Math.Max(legs, 0) % 2) - 1));

    private void Apply(float progress)
    {
        if (!hasBegun)
            (hasBegun, start) = (true, target!.Read(Owner));
        target!.Write(Owner, progress >= 1 ? end : start + ((end - start) * ease.At(progress)));
    }
}
