namespace Lumeno.Game.Board;

/// <summary>The part that a cell plays in its runs.</summary>
public enum MatchRole
{
    None,
    InRow,

    /// <summary>Also a crossing where nothing forms.</summary>
    InColumn,

    /// <summary>A crossing where a special block forms.</summary>
    Crossing,

    SwappedInRow,
    SwappedInColumn,

    /// <summary>The first cell of a long run that has no swapped cell and no crossing.</summary>
    First,
}
