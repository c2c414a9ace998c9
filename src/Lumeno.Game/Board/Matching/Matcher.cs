namespace Lumeno.Game.Board;

/// <summary>Finds the runs on a grid of colours and decides where special blocks form. It changes nothing.</summary>
public sealed class Matcher
{
    private const int Size = Constant.CELL_X;
    private const int Shortest = 3;

    private readonly BlockType[] colors = new BlockType[SubMap.CellCount];
    private (int Dragged, int Partner) swapped;

    /// <summary>The code of each cell, by column and row.</summary>
    public MatchCode[,] maMatch { get; } = new MatchCode[Size, Size];

    public List<MatchList> mXMatchList { get; } = [];

    public List<MatchList> mYMatchList { get; } = [];

    /// <summary>Runs one pass and tells whether it found anything.</summary>
    /// <param name="grid">The type in each cell; <see cref="BlockType.None"/> where nothing can match.</param>
    /// <param name="swappedCells">The two cells of the swap that led here, or -1.</param>
    public bool Find(ReadOnlySpan<BlockType> grid, (int, int) swappedCells)
    {
        grid.CopyTo(colors);
        swapped = swappedCells;
        Array.Clear(maMatch);
        mXMatchList.Clear();
        mYMatchList.Clear();
        foreach (var dir in (ReadOnlySpan<SearchDir>)[SearchDir.X, SearchDir.Y])
        {
            for (var length = MatchList.Longest; length >= Shortest; length--)
                MatchLinePattern(dir, length);
        }

        if (mXMatchList.Count + mYMatchList.Count == 0)
            return false;
        MatchLineInspection(mXMatchList);
        MatchLineInspection(mYMatchList);
        MakeSpecialBlock();
        return true;
    }

    /// <summary>The index of the cell where the special block of a run through a cell forms, or -1.</summary>
    public int TargetOf(int x, int y)
    {
        var run = mXMatchList.Concat(mYMatchList).FirstOrDefault(run => run.iSBIndex >= 0 && run.EntryOf(x, y) >= 0);
        return run?.CellIndex(run.iSBIndex) ?? -1;
    }

    private void MatchLinePattern(SearchDir dir, int iCount)
    {
        var (dx, dy) = dir == SearchDir.X ? (1, 0) : (0, 1);
        for (var line = 0; line < Size; line++)
        {
            for (var along = 0; along + iCount <= Size; along++)
            {
                var (x, y) = dir == SearchDir.X ? (along, line) : (line, along);
                if (!IsRun(x + (Size * y), dx + (Size * dy), iCount))
                    continue;
                var longerRunHere = dir == SearchDir.X ? maMatch[x, y].Across : maMatch[x, y].Down;
                if (longerRunHere > 0)
                    continue;

                var run = new MatchList { iCount = iCount };
                for (var entry = 0; entry < iCount; entry++)
                    (run.iX[entry], run.iY[entry]) = (x + (dx * entry), y + (dy * entry));
                if (dir == SearchDir.X)
                    CodeRow(run);
                else
                    CodeColumn(run);

                // The cell right after a run starts none in this scan; a later pass finds it. Compasses never leave,
                // so they would hide that cell for good.
                along += colors[x + (Size * y)] == BlockType.Compass ? iCount - 1 : iCount;
            }
        }
    }

    private bool IsRun(int first, int stride, int length)
    {
        for (var i = 1; i < length; i++)
        {
            if (colors[first + (i * stride)] != colors[first])
                return false;
        }

        return colors[first] != BlockType.None;
    }

    private bool IsSwapped(MatchList run, int entry) =>
        run.CellIndex(entry) == swapped.Dragged || run.CellIndex(entry) == swapped.Partner;

    private ref MatchCode CodeOf(MatchList run, int entry) => ref maMatch[run.iX[entry], run.iY[entry]];

    private void CodeRow(MatchList run)
    {
        for (var entry = 0; entry < run.iCount; entry++)
        {
            var isSwapped = IsSwapped(run, entry);
            var role = isSwapped ? MatchRole.SwappedInRow : MatchRole.InRow;
            CodeOf(run, entry) = new(SBlockType.None, Across: run.iCount, Down: 0, role);
            if (isSwapped && run.iCount > Shortest)
                run.iSBIndex = entry;
        }

        mXMatchList.Add(run);
    }

    private void CodeColumn(MatchList run)
    {
        // A swapped cell may always claim the row that it crosses; of the others, only the first that crosses one.
        var hasCrossed = false;
        for (var entry = 0; entry < run.iCount; entry++)
        {
            ref var code = ref CodeOf(run, entry);
            var (isSwapped, crosses) = (IsSwapped(run, entry), code.IsMatched);
            var claims = crosses && (isSwapped || !hasCrossed) && CheckUseMatchList(run.iX[entry], run.iY[entry]);
            hasCrossed |= crosses && !isSwapped;
            run.bUse |= crosses;

            code.Down = run.iCount;
            code.Role = claims ? MatchRole.Crossing
                : isSwapped && !crosses ? MatchRole.SwappedInColumn
                : MatchRole.InColumn;
            if (claims || (code.Role == MatchRole.SwappedInColumn && run.iCount > Shortest))
                run.iSBIndex = entry;
        }

        mYMatchList.Add(run);
    }

    /// <summary>
    /// Moves the special block of the row through a cell to that cell, unless another crossing has claimed it.
    /// </summary>
    private bool CheckUseMatchList(int iX, int iY)
    {
        if (mXMatchList.Find(run => run.EntryOf(iX, iY) >= 0) is not { bUse: false } row)
            return false;
        row.bUse = true;
        row.iSBIndex = row.EntryOf(iX, iY);
        return true;
    }

    /// <summary>
    /// A long run that neither a swap nor a crossing has placed forms its special block at its first cell.
    /// </summary>
    private void MatchLineInspection(List<MatchList> list)
    {
        foreach (var run in list)
        {
            var holdsSwap = Enumerable.Range(0, run.iCount).Any(entry => IsSwapped(run, entry));
            if (run.bUse || run.iCount == Shortest || holdsSwap)
                continue;
            CodeOf(run, 0).Role = MatchRole.First;
            run.iSBIndex = 0;
        }
    }

    /// <summary>A line bomb fires across the run that made it.</summary>
    private void MakeSpecialBlock()
    {
        for (var index = 0; index < SubMap.CellCount; index++)
        {
            ref var code = ref maMatch[index % Size, index / Size];
            code.Forms = code switch
            {
                { Role: < MatchRole.Crossing } => SBlockType.None,
                { Across: 5 } or { Down: 5 } => SBlockType.ColorBomb,
                { Role: MatchRole.Crossing } => SBlockType.Bomb,
                { Across: 4 } => SBlockType.VLine,
                { Down: 4 } => SBlockType.HLine,
                _ => SBlockType.None,
            };
        }
    }
}
