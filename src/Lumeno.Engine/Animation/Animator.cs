namespace Lumeno.Engine.Animation;

/// <summary>
/// Plays one of several states on its node's tree, on real time. It enters its first state whenever the node is shown.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Poser
{
    private AnimatorState current = states[0];
    private double enteredAt;

    /// <summary>Starts a state from its beginning, also the one that is playing.</summary>
    public void Play(string state) => Enter(Find(state, candidate => candidate.Clip.Name));

    public void SetTrigger(string trigger) => Enter(Find(trigger, candidate => candidate.Trigger));

    public void SetFlag(string flag, bool isSet)
    {
        var state = Find(flag, candidate => candidate.Flag);
        if (isSet != ReferenceEquals(state, current))
            Enter(isSet ? state : states[0]);
    }

    protected internal override void OnActivate() => Enter(states[0]);

    protected internal override void Apply() =>
        Lay(current.Clip, current.Clip.ProgressAt(Time.RealSeconds - enteredAt, current.Loop));

    private void Enter(AnimatorState state) => (current, enteredAt) = (state, Time.RealSeconds);

    private AnimatorState Find(string name, Func<AnimatorState, string?> nameOf)
    {
        foreach (var state in states)
        {
            if (nameOf(state) == name)
                return state;
        }

        throw new KeyNotFoundException($"The animator of \"{Node.Path}\" knows no \"{name}\".");
    }
}
