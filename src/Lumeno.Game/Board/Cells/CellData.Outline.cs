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

        mOutLine.Draw((dx, dy) => IsPresent(Beside((dx, dy))));
        PointAtExtension(Direction.Up, mExtend_Up);
        PointAtExtension(Direction.Down, mExtend_Down);
        PointAtExtension(Direction.Left, mExtend_Left);
        PointAtExtension(Direction.Right, mExtend_Right);
    }

    private static bool IsPresent(CellData? cell) => cell is { mBType: not TileType.None } && !cell.mFType.IsExtension();

    private void PointAtExtension(Direction side, Node arrow) =>
        arrow.SetActive(Neighbour(side)?.mFType == side.Extension());
}
