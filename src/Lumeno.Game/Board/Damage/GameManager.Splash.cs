namespace Lumeno.Game.Shell;

// A matched block hits what stands on its four sides.
public sealed partial class GameManager
{
    public static bool IsPossibleSplashPangInFTile(CellData cell) =>
        cell.mFType is TileType.Web or TileType.Bag or TileType.Torch_Off or TileType.Cave_Open
        || cell.mFType.IsPlainSlate()
        || cell.mFType.IsIce()
        || cell.mFType.IsGoldBox();

    public static bool IsMatchColorFSlate(BlockType _checkType, CellData _cell) =>
        _checkType.IsColor() && _cell.mFType.SlateColor() == _checkType;

    /// <summary>Whether one of the two is a plain colour and the other the glazed pot of that colour.</summary>
    public static bool IsMatchColorDisBlock(BlockType _type, BlockData _block2)
    {
        return Breaks(_type, _block2.mType) || Breaks(_block2.mType, _type);

        static bool Breaks(BlockType color, BlockType pot) =>
            color.IsColor() && pot == BlockType.DisColor_Red + color.ColorIndex();
    }

    /// <summary>The splash of a block that stays to become a special block.</summary>
    public void SplashCheck(int _index, BlockData _data) => SearchNearSplashTileAndBlock(_data, _index);

    public void SearchNearSplashTileAndBlock(BlockData _block, int _idx)
    {
        foreach (var side in Directions.All)
        {
            if (GetCellData(_idx)?.Neighbour(side) is { } neighbour)
                PangNearSplashTileBlock(_block, neighbour.miIdx, side.Extension());
        }
    }

    /// <param name="extendDir">The one map extension that a splash from this side reveals.</param>
    public void PangNearSplashTileBlock(BlockData _block, int iIdx, TileType extendDir)
    {
        if (GetCellData(iIdx) is not { } cell)
            return;
        if (IsPossibleSplashPangInFTile(cell) || IsMatchColorFSlate(_block.mType, cell) || cell.mFType == extendDir)
            cell.TouchFront();
        else if (cell.mFType.IsCrayonBox())
            cell.FrontDeath(isSBlock: false, isBoost: false, _block.mType);
        else if (cell is { mFType: TileType.None, Block: { } other } && IsBreakable(other))
            other.Death(bEffect: true, bSplash: true);

        bool IsBreakable(BlockData other) => IsDisBlock(other) || IsMatchColorDisBlock(_block.mType, other);
    }
}
