namespace Lumeno.Game.Board;

// The frame around the cells that are present.
public sealed partial class CellData
{
    public void InActiveAllOutLine()
    {
        mOutLine.Hide();
        foreach (var arrow in (ReadOnlySpan<Node>)[mExtend_Up, mExtend_Down, mExtend_Left, mExtend_Right])
            arrow.SetActive(false);
    }

    /// <summary>Draws the cell's share of the frame, and its arrows towards the extensions that it can reveal.</summary>
    public void SettingOutLine()
    {
        InActiveAllOutLine();
        DrawArrow();
        if (mFType.IsExtension())
            return;

        DrawSide(Direction.Up, mOutLine.mLine.Up, mExtend_Up);
        DrawSide(Direction.Down, mOutLine.mLine.Down, mExtend_Down);
        DrawSide(Direction.Left, mOutLine.mLine.Left, mExtend_Left);
        DrawSide(Direction.Right, mOutLine.mLine.Right, mExtend_Right);
        DrawCorner(-1, -1, mOutLine.mBigEdge.Up_Left, mOutLine.mSmallEdge.Up_Left);
        DrawCorner(1, -1, mOutLine.mBigEdge.Up_Right, mOutLine.mSmallEdge.Up_Right);
        DrawCorner(-1, 1, mOutLine.mBigEdge.Down_Left, mOutLine.mSmallEdge.Down_Left);
        DrawCorner(1, 1, mOutLine.mBigEdge.Down_Right, mOutLine.mSmallEdge.Down_Right);
    }

    private static bool IsPresent(CellData? cell) => cell is { mBType: not TileType.None } && !cell.mFType.IsExtension();

    private void DrawSide(Direction side, Node line, Node extensionArrow)
    {
        line.SetActive(!IsPresent(Neighbour(side)));
        extensionArrow.SetActive(Neighbour(side)?.mFType == side.Extension());
    }

    /// <summary>Corners belong to the upper and lower lines, so that no two cells draw the same one.</summary>
    private void DrawCorner(int dx, int dy, Node outer, Node inner)
    {
        if (IsPresent(Beside((0, dy))))
            return;
        var hasDiagonal = IsPresent(Beside((dx, dy)));
        inner.SetActive(hasDiagonal);
        outer.SetActive(!hasDiagonal && !IsPresent(Beside((dx, 0))));
    }
}
