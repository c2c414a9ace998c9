namespace Lumeno.Playtest.Playing;

/// <summary>How a play ended.</summary>
public enum Outcome
{
    Clear,

    /// <summary>Out of moves.</summary>
    Fail,

    /// <summary>The game waits for input, and there is no legal move.</summary>
    Blocked,

    /// <summary>Two minutes of game time passed without input wait or a popup.</summary>
    Stuck,

    /// <summary>The game threw an exception.</summary>
    Error,

    /// <summary>The given swipes have been made.</summary>
    Stopped,
}
