namespace Lumeno.Game.Board;

// A painting lies under the dust of several cells. The upper left one holds its state.
public sealed partial class CellData
{
    /// <summary>The other cells of the painting that starts here, until it is collected.</summary>
    public List<int>? mListPainting { get; private set; }

    /// <summary>The origin of the painting that lies under this cell, or -1.</summary>
    public int miPaintParentIndex { get; private set; } = -1;

    private TileType paintType;

    /// <summary>Lays the painting that the front tile names, if it fits on the board.</summary>
    public void SettingPaintingChild()
    {
        if (!GameManager.isPaintingTile(mFType))
            return;
        (var type, mFType) = (mFType, TileType.None);
        miPaintParentIndex = miIdx;
        var (columns, rows, picture) = Canvas(type);
        if (Beside((columns - 1, rows - 1)) is null)
            return;

        paintType = type;
        picture.SetActive(true);
        var places = Enumerable.Range(1, (columns * rows) - 1);
        mListPainting = [.. places.Select(i => GameManager.GetIdx(miX + (i % columns), miY + (i / columns)))];
        foreach (var index in mListPainting)
            Map[index].miPaintParentIndex = miIdx;
    }

    /// <summary>The painting that this cell is the origin of, or <see cref="TileType.None"/>.</summary>
    public TileType CheckPaintType() => paintType;

    /// <summary>Collects the painting under this cell once none of its cells has dust left.</summary>
    public void CheckPaintCoveredByJewelDust()
    {
        if (Map.At(miPaintParentIndex) is not { mListPainting: { Count: > 0 } others } origin
            || origin.mBType.IsDust()
            || others.Exists(index => Map[index].mBType.IsDust()))
        {
            return;
        }

        var type = origin.CheckPaintType();
        var picture = origin.Canvas(type).Picture;
        SoundManager.Play(eSoundType.Pang_Paint);
        Game.CheckMissionBlockEffect(MissionType.Painting, BlockType.None, type, picture.Position, miX);
        others.Clear();
        origin.mPaintingObj.SetActive(false);
    }

    private (int Columns, int Rows, Node Picture) Canvas(TileType type) => type switch
    {
        TileType.Painting_1x2 => (1, 2, mPainting_1x2),
        TileType.Painting_2x1 => (2, 1, mPainting_2x1),
        TileType.Painting_2x2 => (2, 2, mPainting_2x2),
        _ => (3, 3, mPainting_3x3),
    };
}
