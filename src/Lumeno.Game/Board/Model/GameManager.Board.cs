namespace Lumeno.Game.Shell;

// The cells and blocks of the stage, and the ways to find them. Lookups see the sub-map in play unless given another.
public sealed partial class GameManager
{
    /// <summary>The index of every place beyond the edge of the board.</summary>
    public const int OffBoard = 9999;

    public List<SubMap> mCellDataDicList { get; } = [];

    public int miCurFieldMapsIndex { get; set; }

    public SubMap CurrentMap => mCellDataDicList[miCurFieldMapsIndex];

    /// <summary>The live blocks of the sub-map in play.</summary>
    public List<BlockData> mBlockDataList => HasBoard ? CurrentMap.Blocks : [];

    public RingBuffer<BlockData> mBlockDataRingBuffer { get; } = new();

    public bool IsLastSubMap => miCurFieldMapsIndex >= mCurStageData.miMapCount - 1;

    private bool HasBoard => miCurFieldMapsIndex < mCellDataDicList.Count;

    public static int GetIdx(int x, int y) => IsValidCellIndex(x, y) ? x + (Constant.CELL_X * y) : OffBoard;

    public static bool IsValidCellIndex(int iX, int iY) => (uint)iX < Constant.CELL_X && (uint)iY < Constant.CELL_Y;

    public CellData? GetCellData(int iIndex) => HasBoard ? CurrentMap.At(iIndex) : null;

    public CellData? GetCellData(int iNo, int iIndex) =>
        (uint)iNo < mCellDataDicList.Count ? mCellDataDicList[iNo].At(iIndex) : null;

    /// <summary>The block in a cell, or in a queue slot (negative) the first block of any queue there.</summary>
    public BlockData? GetBlockData(int idx) => HasBoard ? BlockAt(CurrentMap, idx) : null;

    public BlockData? GetBlockData(int iNo, int idx) =>
        (uint)iNo < mCellDataDicList.Count ? BlockAt(mCellDataDicList[iNo], idx) : null;

    /// <summary>
    /// The block in slot <paramref name="idx"/> of the queue behind spawn head <paramref name="startIdx"/>.
    /// </summary>
    public BlockData? GetBlockData2(int idx, int startIdx)
    {
        foreach (var block in CurrentMap[startIdx].Queue)
        {
            if (block.miCellIdx == idx)
                return block;
        }

        return null;
    }

    /// <summary>The type of the block in a cell; <see cref="BlockType.Random"/> (0) when there is none.</summary>
    public BlockType GetBlockType(int iNo, int idx) => GetBlockData(iNo, idx)?.mType ?? BlockType.Random;

    /// <summary>The next free slot of a spawn head's queue: -1 is nearest the board.</summary>
    public int GetNewBlockIdx(int idx) => CurrentMap[idx].Queue is [.., var last] ? last.miCellIdx - 1 : -1;

    public void AddCellData(int iNo, CellData cell, int iIndex) => mCellDataDicList[iNo].Cells[iIndex] ??= cell;

    public void AddBlockData(int iNo, int idx, BlockData block, BlockType type)
    {
        block.SetData(iNo, idx, type);
        Enlist(block);
    }

    public void AddBlockData_Link(int iNo, int idx, BlockData block, BlockType type, SBlockType stype)
    {
        block.SetData_Link(iNo, idx, type, stype);
        Enlist(block);
    }

    public void RemoveBlockData(BlockData block) => mCellDataDicList[block.miNo].Blocks.Remove(block);

    /// <summary>A free block. When every one is in use, the pool grows.</summary>
    public BlockData GetBlockDataRingBuffer() =>
        mBlockDataRingBuffer.GetFree(static block => block.mbDeath) ?? AddPooledBlock();

    public BlockData AddPooledBlock()
    {
        var block = World.Spawn(BlockData.Template().Hidden(), mPoolBlockList).Get<BlockData>();
        mBlockDataRingBuffer.Add(block);
        return block;
    }

    private static BlockData? BlockAt(SubMap map, int idx) => idx >= 0
        ? map.At(idx)?.Block
        : map.Blocks.Find(block => block.miCellIdx == idx && block.mState != BlockData.BlockState.None);

    private void Enlist(BlockData block)
    {
        block.Node.SetActive(true);
        mCellDataDicList[block.miNo].Blocks.Add(block);
    }
}
