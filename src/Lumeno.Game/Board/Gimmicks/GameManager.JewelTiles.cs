using System.Diagnostics.CodeAnalysis;

namespace Lumeno.Game.Shell;

// A blast that touches a jewel tile spreads it to every cell that it hits.
public sealed partial class GameManager
{
    /// <summary>Whether a cell may become a jewel tile. If so, it also sparkles.</summary>
    public bool CheckPossibleBreeding([NotNullWhen(true)] CellData? _cell)
    {
        if (_cell is not { mBType: TileType.Normal } || _cell.mFType.IsPermanent() || IsExtendCell(_cell))
            return false;
        EffectManager.Instance.AddPangEffect(EffectType.jeweltile_particle, _cell.Node.Position, 0.1f, 0);
        return true;
    }

    /// <summary>Turns a cell into a jewel tile if it may become one, and tells whether it did.</summary>
    public bool SpreadJewelTile(CellData? cell)
    {
        if (!CheckPossibleBreeding(cell))
            return false;
        cell.mBType = TileType.JewelTile;
        cell.UpdateData();
        CheckMissionBlockEffect(MissionType.JewelTile, BlockType.None, TileType.None, cell.Node.Position, cell.miX);
        return true;
    }

    public bool IsJewelTile(int iX, int iY) => IsJewelTileAt(GetIdx(iX, iY));

    /// <summary>
    /// Whether a jewel tile lies under a block or under the pair being swapped, whatever the goals are.
    /// </summary>
    public bool IsExistJewelTileBlockInSBlockPang(BlockData block) =>
        IsJewelTileAt(block.miCellIdx) || IsJewelTileAt(miMovedIdx1) || IsJewelTileAt(miMovedIdx2);

    /// <summary>Whether a special block's blast spreads jewel tiles.</summary>
    public bool IsExistJewelTileBlockInSBlockPang(BlockData block, SBlockType type) =>
        AnyJewelTile(block.Cell, (cell, dx, dy) => type switch
        {
            SBlockType.VLine => dx == 0,
            SBlockType.HLine => dy == 0,
            SBlockType.Bomb => (dx, dy) == (0, 0) || BlastShape.Bomb.Contains((dx, dy)),
            SBlockType.ColorBomb => cell.Block is { IsAlive: true } other && other.mType == block.mType,
            _ => false,
        });

    /// <summary>Whether a combination that a block carries spreads jewel tiles.</summary>
    public bool IsExistbJewelTileBlockInSpecialPang(BlockData block, SPangType type) =>
        IsExistbJewelTileBlockInSpecialPang(block.Cell, type);

    public bool IsExistbJewelTileBlockInSpecialPang(CellData? centre, SPangType type) =>
        AnyJewelTile(centre, (cell, dx, dy) => type switch
        {
            SPangType.LineX2 => dx == 0 || dy == 0,
            SPangType.LineBomb => Math.Abs(dx) <= 1 || Math.Abs(dy) <= 1,
            SPangType.BombX2 => BlastShape.DoubleBomb.Contains((dx, dy)),
            SPangType.ColorBombX2 => cell.Block is { IsAlive: true },
            SPangType.LineColorBomb or SPangType.BombColorBomb or SPangType.ColorBomb =>
                cell.Block is { IsAlive: true } other && other.mType == centre!.Block?.mType,
            _ => false,
        });

    private bool IsJewelTileAt(int index) => GetCellData(index)?.mBType == TileType.JewelTile;

    /// <param name="isInArea">Takes a cell, and its columns and rows from the centre.</param>
    private bool AnyJewelTile(CellData? centre, Func<CellData, int, int, bool> isInArea) =>
        centre is not null
        && HasMission(MissionType.JewelTile)
        && CurrentMap.Cells.Any(cell =>
            cell.mBType == TileType.JewelTile && isInArea(cell, cell.miX - centre.miX, cell.miY - centre.miY));
}
