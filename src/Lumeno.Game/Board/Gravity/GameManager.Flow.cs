namespace Lumeno.Game.Shell;

// The chains along which blocks flow, and what can reach a cell through them.
public sealed partial class GameManager
{
    /// <summary>
    /// Finds every cell's feeder. A cell that nothing flows into is a spawn head, unless it is marked otherwise.
    /// </summary>
    public void SetAllCellPrevIndex(int iNo)
    {
        var cuts = CutLoops(mCellDataDicList[iNo]);
        foreach (var cell in mCellDataDicList[iNo].Cells)
        {
            if (cell.mbMapLink || cell.mbNoCreate)
                continue;
            cell.miPrevIdx = SearchCellPrevIdx(iNo, cell.miIdx);
            if (cell.miPrevIdx == CellData.SpawnHead && cuts.Contains(cell))
                cell.miPrevIdx = CellData.NoSpawn;
        }
    }

    public void SetAllCellStartIndex(int iNo)
    {
        foreach (var cell in mCellDataDicList[iNo].Cells)
            cell.miStartIdx = GetCellStartIndex(iNo, cell.miIdx);
    }

    /// <summary>The first of the cells that flow into a cell, or -1.</summary>
    public int SearchCellPrevIdx(int iNo, int iIndex) =>
        Array.FindIndex(mCellDataDicList[iNo].Cells, cell => cell.miNextIdx == iIndex);

    public int GetCellStartIndex(int iNo, int iIndex)
    {
        var cell = mCellDataDicList[iNo][iIndex];
        while (cell.Feeder is { } feeder)
            cell = feeder;
        return cell.miPrevIdx == CellData.SpawnHead ? cell.miIdx : CellData.NoSpawn;
    }

    /// <summary>Whether no spawn reaches a cell: its chain has none, or a hole or a locked cell lies upstream.</summary>
    public bool CheckPrevStoneBlock(int idx)
    {
        var cell = CurrentMap[idx];
        while (cell.Feeder is { IsOpen: true } feeder)
            cell = feeder;
        return cell.miPrevIdx != CellData.SpawnHead;
    }

    /// <summary>Whether a block stands upstream of a cell, with a clear way to it.</summary>
    public bool CheckPrevBlock(int idx)
    {
        for (var cell = CurrentMap[idx].Feeder; cell is { IsOpen: true }; cell = cell.Feeder)
        {
            if (CheckBlockInCell(cell))
                return true;
        }

        return false;
    }

    /// <summary>Whether a free block stands diagonally upstream of a cell.</summary>
    public bool CheckEmptyCell(int _cellIndex)
    {
        var cell = CurrentMap[_cellIndex];
        if (cell.miPrevIdx < 0 || !cell.IsOpen)
            return false;
        var (left, right) = (cell.ForwardDiagonal(toTheLeft: true), cell.ForwardDiagonal(toTheLeft: false));
        return cell.Beside((-left.X, -left.Y)) is { IsOpen: true, Block: not null }
            || cell.Beside((-right.X, -right.Y)) is { IsOpen: true, Block: not null };
    }

    /// <summary>Ends each loop of links at the cell that closes it, and returns the cells that lost an inflow.</summary>
    private static List<CellData> CutLoops(SubMap map)
    {
        var cuts = new List<CellData>();
        var firstReachedFrom = new CellData?[SubMap.CellCount];
        foreach (var start in map.Cells)
        {
            for (var cell = start; cell is not null && firstReachedFrom[cell.miIdx] is null; cell = cell.Downstream)
            {
                firstReachedFrom[cell.miIdx] = start;
                if (cell.Downstream is not { } next || firstReachedFrom[next.miIdx] != start)
                    continue;
                cuts.Add(next);
                cell.miNextIdx = CellData.NoOutflow;
            }
        }

        return cuts;
    }
}
