namespace Lumeno.Game.Board;

/// <summary>What a matching pass found at one cell.</summary>
/// <param name="Forms">The special block that forms here.</param>
/// <param name="Across">The length of the horizontal run through the cell, or 0.</param>
/// <param name="Down">The length of the vertical run, or 0.</param>
public record struct MatchCode(SBlockType Forms, int Across, int Down, MatchRole Role)
{
    public readonly bool IsMatched => Role != MatchRole.None;

    /// <summary>The four parts as the digits of one number, such as 1404.</summary>
    public readonly int Number => ((int)Forms * 1000) + (Across * 100) + (Down * 10) + (int)Role;
}
