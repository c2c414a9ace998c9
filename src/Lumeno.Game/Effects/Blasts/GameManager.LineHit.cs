namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The hit of a line bomb or a carpet on one cell. A front tile shields all that lies under it.</summary>
    public void CheckLineBombCellBlockDeath(int _index, bool _isJewelTile, bool _isBoost)
    {
        if (GetCellData(_index) is not { } cell)
            return;
        if (_isJewelTile)
            SpreadJewelTile(cell);
        if (cell.mFType != TileType.None)
        {
            cell.FrontDeath(isSBlock: true, _isBoost, BlockType.None);
            return;
        }

        if (cell.mBType is not (TileType.None or TileType.JewelTile))
            cell.BackDeath();
        if (cell.Block is { } block && !IsSparedByLines(block))
            block.Death(bEffect: true, bSplash: false);
    }

    // The line bombs that the finale is still handing out wait to go off together.
    private bool IsSparedByLines(BlockData block) =>
        block.bColorBombTarget
        || block.mSType == SBlockType.ColorBomb
        || (block.mSType.IsLine() && !mbChangeBlockDone)
        || block.mType == BlockType.Compass
        || block.mType.IsArtifact();
}
