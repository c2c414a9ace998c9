using System.Diagnostics.CodeAnalysis;

namespace Lumeno.Game.Shell;

// What a cell or a block allows.
public sealed partial class GameManager
{
    /// <summary>Whether a cell gets a block when the board is built.</summary>
    public static bool IsPossibleBlockInCell(CellData cell) =>
        cell.mBType is not (TileType.None or (>= TileType.Dir_L2R and <= TileType.Dir_R2D))
        && (!IsExistFrontTile(cell) || cell.HoldsItsBlock);

    /// <summary>Whether the cell's front tile locks it.</summary>
    public static bool IsExistFrontTile(CellData cell) => cell.mFType.Locks();

    /// <summary>Whether a falling block may enter the cell now.</summary>
    public static bool isActiveCell([NotNullWhen(true)] CellData? cell) =>
        cell is { Block: null, bDeathWait: false, IsOpen: true };

    public static bool IsPossibleSwapCell([NotNullWhen(true)] CellData? cell) => cell is { IsOpen: true };

    public static bool CheckBlockInCell([NotNullWhen(true)] CellData? _cell) => _cell?.Block is not null;

    public static bool IsBlindCell(CellData cell) => cell.mFType.IsIce();

    public static bool IsBindCell(CellData cell) => cell.mFType.IsPrison();

    public static bool IsExtendCell(CellData cell) => cell.mFType.IsExtension();

    public static bool IsConveyerCell(TileType _btype) => _btype.RailExit() != Direction.None;

    public static bool isPaintingTile(TileType type) => type is >= TileType.Painting_1x2 and <= TileType.Painting_3x3;

    /// <summary>Whether the block is one of the obstacles that any splash hits: a pot, a marble or a letter.</summary>
    public static bool IsDisBlock(BlockData block) =>
        block.mType.IsPot() || block.mType.IsMarble() || block.mType.IsLetter();

    public static bool isColorDisBlock(BlockData block) => block.mType.IsColorPot();

    public static bool IsNormalBlock(BlockData block) => block.mSType == SBlockType.None && block.mType.IsColor();

    /// <summary>The plain colour of a colour code; <see cref="BlockType.Random"/> (0) for any other code.</summary>
    public static BlockType GetNormalBlockType(BlockType type) => type is BlockType.Random or >= BlockType.Bomb01
        ? BlockType.Random
        : BlockTypes.Colors[type < BlockType.RedBlock ? 0 : type.ColorIndex()];

    /// <summary>Whether the tiles let a cell and its neighbour trade blocks. The blocks are not looked at.</summary>
    public bool IsPossibleSwap(int idx, Direction dir, out int nextidx)
    {
        var cell = GetCellData(idx);
        var next = cell?.Neighbour(dir);
        nextidx = next?.miIdx ?? 0;
        return IsPossibleSwapCell(cell) && IsPossibleSwapCell(next) && next != cell;
    }
}
