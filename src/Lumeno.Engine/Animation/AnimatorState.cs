namespace Lumeno.Engine.Animation;

/// <summary>A state of an animator, named after its clip.</summary>
public sealed record AnimatorState(Clip Clip)
{
    public bool Loop { get; init; }

    /// <summary>The trigger that enters this state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The flag that enters this state when it is set, and returns to the first state when it is cleared.</summary>
    public string? Flag { get; init; }
}
