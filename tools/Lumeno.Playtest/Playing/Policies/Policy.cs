namespace Lumeno.Playtest.Playing;

/// <summary>How the autoplayer picks its moves.</summary>
public enum Policy
{
    /// <summary>The move that does most for the goals at once, from what a player can see.</summary>
    Greedy,

    /// <summary>Any legal move.</summary>
    Random,
}
