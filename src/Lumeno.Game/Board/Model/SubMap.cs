namespace Lumeno.Game.Board;

/// <summary>One 9 × 9 board of a stage, with all its cells (holes too) and the blocks that belong to it.</summary>
public sealed class SubMap(MapData record)
{
    public const int CellCount = Constant.CELL_X * Constant.CELL_Y;

    public MapData Record => record;

    /// <summary>The cells by index: row by row from the top.</summary>
    public CellData[] Cells { get; } = new CellData[CellCount];

    /// <summary>The live blocks, on the board or queued, in the order they were created.</summary>
    public List<BlockData> Blocks { get; } = [];

    public CellData this[int index] => Cells[index];

    public CellData? At(int index) => (uint)index < CellCount ? Cells[index] : null;

    public CellData? At(int x, int y) => At(GameManager.GetIdx(x, y));

    public bool Allows(BlockType color) => record.miPossibleBlock[color.ColorIndex()] != 0;
}
