namespace Lumeno.Playtest.Generating;

/// <summary>How a generated stage departs from one board that flows down.</summary>
internal enum Twist
{
    None,
    Sideways,
    Upward,
    Warps,
    Currents,
    Twice,
    Thrice,
}
