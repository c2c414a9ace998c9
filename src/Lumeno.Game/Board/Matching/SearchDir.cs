namespace Lumeno.Game.Board;

/// <summary>The way a run lies: along a row, or down a column.</summary>
public enum SearchDir
{
    X,
    Y,
}
