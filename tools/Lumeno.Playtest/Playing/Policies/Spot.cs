namespace Lumeno.Playtest.Playing;

/// <summary>What a player sees of one cell.</summary>
/// <param name="Block"><see cref="BlockType.None"/> in a cell without one.</param>
/// <param name="Next">The cell that blocks fall to from here, or <see cref="Cell.Outside"/>.</param>
/// <param name="Crayons">A bit for each colour of which the crayon box over this cell still holds a crayon.</param>
internal record struct Spot(
    BlockType Block,
    SBlockType Special,
    TileType Back,
    TileType Front,
    int Next,
    bool IsArtifactExit,
    bool HidesPainting,
    int Crayons)
{
    public readonly bool HasBlock => Block != BlockType.None;

    public readonly bool CanSwap => HasBlock && Back != TileType.None && !Front.Locks();

    public readonly bool Matches(BlockType color) => Block == color && !Front.IsIce();

    public static Spot Of(CellData cell, GameManager game) => new(
        cell.Block?.mType ?? BlockType.None,
        cell.Block?.mSType ?? SBlockType.None,
        cell.mBType,
        cell.mFType,
        cell.miNextIdx is >= 0 and < MapSheet.Cells ? cell.miNextIdx : Cell.Outside,
        cell.mbArtifactEnd,
        cell.miPaintParentIndex >= 0,
        cell.mFType.IsCrayonBox() ? CrayonsIn(game.GetCellData(cell.mIBigCellParentIndex)) : 0);

    private static int CrayonsIn(CellData? box) => box?.mListCrayonChild?
        .Where(crayon => !crayon.isDead)
        .Aggregate(0, (colors, crayon) => colors | (1 << crayon.blockType.ColorIndex())) ?? 0;
}
