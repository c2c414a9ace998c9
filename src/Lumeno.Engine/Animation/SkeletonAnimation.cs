namespace Lumeno.Engine.Animation;

/// <summary>
/// Animates a figure whose bones are the nodes below this one, on game time. It starts with its first clip and blends
/// from each clip into the next.
/// </summary>
public sealed class SkeletonAnimation(params Clip[] clips) : Poser
{
    private const float BlendSeconds = 0.15f;

    private Clip current = clips[0];
    private double age;
    private (Clip Clip, float Progress, double At)? previous;

    /// <summary>The clip has played to its end; when it loops, at the end of every pass.</summary>
    public event Action<Clip>? Completed;

    public bool Loop { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>The clip that plays. Setting the one that already does changes nothing.</summary>
    public string ClipName
    {
        get => current.Name;
        set
        {
            if (value == current.Name)
                return;
            previous = (current, current.ProgressAt(age, Loop), Time.GameSeconds);
            current = ClipNamed(value);
            age = 0;
        }
    }

    protected internal override void FrameStep()
    {
        var end = current.Seconds - FrameTime.Tolerance;
        if (!Loop && age >= end)
            return;
        age += Time.Delta * Speed;
        if (age < end)
            return;
        if (Loop)
            age = Math.Max(0, age - current.Seconds);
        Completed?.Invoke(current);
    }

    protected internal override void Apply()
    {
        var weight = 1f;
        if (previous is var (clip, progress, at) && Time.GameSeconds - at < BlendSeconds)
        {
            weight = (float)(Time.GameSeconds - at) / BlendSeconds;
            Lay(clip, progress, 1 - weight);
        }

        Lay(current, current.ProgressAt(age, Loop), weight);
    }

    private Clip ClipNamed(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        throw new KeyNotFoundException($"\"{Node.Path}\" has no clip \"{name}\".");
    }
}
