namespace Lumeno.Game.Board;

/// <summary>One straight run of three to five blocks of a colour.</summary>
public sealed class MatchList
{
    public const int Longest = 5;

    /// <summary>The columns of the cells, from the left or the top; the first <see cref="iCount"/> are used.</summary>
    public int[] iX { get; } = new int[Longest];

    public int[] iY { get; } = new int[Longest];

    public int iCount { get; init; }

    /// <summary>The run takes part in a crossing.</summary>
    public bool bUse { get; set; }

    /// <summary>The entry where the run's special block forms, or -1.</summary>
    public int iSBIndex { get; set; } = -1;

    public int CellIndex(int entry) => GameManager.GetIdx(iX[entry], iY[entry]);

    /// <summary>The entry of a cell, or -1 when the run does not pass through it.</summary>
    public int EntryOf(int x, int y)
    {
        for (var entry = 0; entry < iCount; entry++)
        {
            if (iX[entry] == x && iY[entry] == y)
                return entry;
        }

        return -1;
    }
}
