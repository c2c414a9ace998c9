namespace Lumeno.Game.Shell;

// The choice of colours for new blocks.
public sealed partial class GameManager
{
    /// <summary>A cascade among one or two colours would never end, so after this long refills take all six.</summary>
    private const float RunawayCascadeSeconds = 40;

    private readonly List<BlockType> colorChoices = [];

    public List<BlockType> mTypeList { get; set; } = [.. BlockTypes.Colors];

    /// <summary>
    /// The colour of a random block as the board is built, row by row: one that makes no run with the blocks before it,
    /// nor with a block of fixed colour that comes next.
    /// </summary>
    public BlockType GetRandomType_First(int iNo, int idx)
    {
        var map = mCellDataDicList[iNo];
        var (x, y) = (map[idx].miX, map[idx].miY);
        var (left, above) = (Placed(x - 1, y), Placed(x, y - 1));
        var right = Codes(x + 1, y) is { Back: not TileType.None, Front: TileType.None } next
            ? next.Block
            : BlockType.Random;
        var below = Codes(x, y + 1)?.Block ?? BlockType.Random;
        return DrawColor(
            map,
            left == Placed(x - 2, y) || left == GetNormalBlockType(right) ? left : BlockType.None,
            above == Placed(x, y - 2) || above == GetNormalBlockType(below) ? above : BlockType.None);

        BlockType Placed(int column, int row) => GetBlockType(iNo, GetIdx(column, row));

        CellCodes? Codes(int column, int row) =>
            IsValidCellIndex(column, row) ? CellCodes.Read(map.Record, GetIdx(column, row)) : null;
    }

    /// <summary>The colour of a refill. The first sub-map's colours hold for the whole stage.</summary>
    public BlockType GetRandomBlockType() => mbAllBlockCreateCheck || turnSeconds > RunawayCascadeSeconds
        ? World.Rules.Pick(mTypeList)
        : DrawColor(mCellDataDicList[0]);

    /// <summary>One of the colours among the live blocks, or <see cref="BlockType.None"/>.</summary>
    public BlockType GetRandomBlockTypeInMap()
    {
        colorChoices.Clear();
        foreach (var block in mBlockDataList)
        {
            if (block.mType.IsColor() && !colorChoices.Contains(block.mType))
                colorChoices.Add(block.mType);
        }

        return colorChoices.Count > 0 ? World.Rules.Pick(colorChoices) : BlockType.None;
    }

    /// <summary>The numbers below <paramref name="iMax"/> in a random order.</summary>
    public int[] GetRandList(int iMax)
    {
        var order = Enumerable.Range(0, Math.Max(0, iMax)).ToArray();
        for (var i = 0; i < order.Length; i++)
        {
            var other = World.Rules.Range(0, order.Length);
            (order[i], order[other]) = (order[other], order[i]);
        }

        return order;
    }

    /// <summary>A colour that the map allows, and an avoided one only if there is no other.</summary>
    private BlockType DrawColor(SubMap map, params ReadOnlySpan<BlockType> avoided)
    {
        colorChoices.Clear();
        foreach (var color in mTypeList)
        {
            if (map.Allows(color) && !avoided.Contains(color))
                colorChoices.Add(color);
        }

        if (colorChoices.Count == 0 && !avoided.IsEmpty)
            return DrawColor(map);
        return World.Rules.Pick(colorChoices.Count > 0 ? colorChoices : mTypeList);
    }
}
