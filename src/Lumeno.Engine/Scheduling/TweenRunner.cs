namespace Lumeno.Engine.Scheduling;

/// <summary>Advances a world's tweens in the order they were created, so the later of two on one value wins.</summary>
public sealed class TweenRunner
{
    private readonly FrameTime time;
    private readonly List<Tween> tweens = [];

    internal TweenRunner(FrameTime time) => this.time = time;

    public int Count => tweens.Count(tween => tween.IsRunning);

    /// <summary>Makes room for so many tweens at once, so that play never has to.</summary>
    public void Reserve(int capacity) => tweens.EnsureCapacity(capacity);

    internal void Add(Tween tween) => tweens.Add(tween);

    // Callbacks may start and cancel tweens during either walk: the list only grows until the frame's walk is over,
    // and what they start lies beyond the count that a walk began with.
    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(time);
        tweens.RemoveAll(tween => !tween.IsRunning);
    }

    /// <summary>Cancels the tweens of an owner or, without one, all that are not essential.</summary>
    internal void Cancel(Node? owner, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (owner is null ? !tweens[i].IsEssential : tweens[i].Owner == owner)
                tweens[i].Cancel(complete);
        }
    }
}
