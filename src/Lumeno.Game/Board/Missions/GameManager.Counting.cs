/*
 * Counts what the goals still need by scanning the board afresh on each call; no total is stored
 * here. Maps picks the sub-maps, Cells flattens them, and CountCells and CountBlocks apply a test
 * to tiles or living blocks. Outstanding maps a goal's kind to its count: GetMissionRemainCount
 * asks it for the whole stage to show a number, while the judging of goals asks for the sub-map in
 * play. It gives null for kinds that are judged in another way, and null never equals 0, so such a
 * kind cannot pass as met by mistake.
 */
namespace Lumeno.Game.Shell;

// What is left to do. Each count is of the sub-map in play or, with bTotal, of the whole stage.
public sealed partial class GameManager
{
    /// <summary>The bars in all boxes of the stage.</summary>
    public int miRemainGoldBarCnt => Cells(bTotal: true).Sum(static cell => cell.GoldBarsLeft);

    /// <summary>
    /// Sums the crayons left in the cells, not the cells that hold them, so one cell can add more
    /// than one.
    /// </summary>
    public int miRemainCrayonCnt => Cells(bTotal: true).Sum(static cell => cell.CrayonsLeft);

    /// <summary>The number to show on a goal: what the whole stage still needs of it, or the score to reach.</summary>
    public int GetMissionRemainCount(int slot) => GetMissionType(slot) switch
    {
        MissionType.Score => mCurMapData.miM_Count[slot],
        MissionType.JewelTile => GetNotJewelTileCellCnt() - GetCurbJewelTileCount(bTotal: true),
        MissionType.GoldBar => miRemainGoldBarCnt,
        MissionType.Crayon => miRemainCrayonCnt,
        _ => Outstanding(slot, bTotal: true) ?? 0,
    };

    /// <summary>
    /// Counts cells, not hits: two slates of level 3 and one of level 1 give 3. The range test
    /// relies on the three levels being adjacent in TileType.
    /// </summary>
    public int GetRemainSlateCount(bool bTotal) =>
        CountCells(bTotal, static cell => cell.mBType is >= TileType.BSlateLv1 and <= TileType.BSlateLv3);

    public int GetRemainMulti01Count(bool bTotal) => CountCells(bTotal, static cell => cell.mBType == TileType.Multi01);

    /// <summary>
    /// Looks for webs in the front layer, mFType, whereas Multi01 above is sought in mBType.
    /// </summary>
    public int GetRemainMulti02Count(bool bTotal) => CountCells(bTotal, static cell => cell.mFType == TileType.Web);

    /// <summary>
    /// Tiles in cells that the goal does not ask for are left out, so this never exceeds the number
    /// of wanted cells. With 40 wanted and 33 laid, the goal shows 7.
    /// </summary>
    public int GetCurbJewelTileCount(bool bTotal) =>
        CountCells(bTotal, static cell => WantsJewelTile(cell) && cell.mBType == TileType.JewelTile);

    /// <summary>The cells of the stage that a jewel-tile goal asks for, whether they have their tile or not.</summary>
    public int GetNotJewelTileCellCnt() => CountCells(bTotal: true, WantsJewelTile);

    /// <summary>
    /// Also true when no cell of the sub-map wants a tile, since both counts are then 0.
    /// </summary>
    public bool IsAllbJewelTileInMap() =>
        CountCells(bTotal: false, WantsJewelTile) == GetCurbJewelTileCount(bTotal: false);

    /// <summary>
    /// Plain and coloured slates count alike, one for each cell.
    /// </summary>
    public int GetRemainFSlateCnt(bool bTotal = false) =>
        CountCells(bTotal, static cell => cell.mFType.IsPlainSlate() || cell.mFType.SlateColor() != BlockType.None);

    /// <summary>
    /// A torch drops out of the count as soon as its tile is no longer Torch_Off.
    /// </summary>
    public int GetRemainTorchCount(bool bTotal = false) =>
        CountCells(bTotal, static cell => cell.mFType == TileType.Torch_Off);

    public int GetRemainCaveCnt(bool bTotal = false) => CountCells(bTotal, static cell => cell.mFType.IsCave());

    /// <summary>Thicker ice does not count until it has been hit down to the second level.</summary>
    public int GetRemainIceCnt(bool bTotal = false) =>
        CountCells(bTotal, static cell => cell.mFType is TileType.BlindLv1 or TileType.BlindLv2);

    public int GetRemainPrison(bool bTotal = false) => CountCells(bTotal, IsBindCell);

    public int GetRemainIronBox(bool bTotal = false) => CountCells(bTotal, static cell => cell.mFType.IsIronBox());

    /// <summary>
    /// A cell whose painting list is null or empty counts as having none.
    /// </summary>
    public int GetRemainPaint(bool bTotal = false) =>
        CountCells(bTotal, static cell => cell.mListPainting is { Count: > 0 });

    public int GetRemainCompassCount(bool bTotal) => CountBlocks(bTotal, static type => type == BlockType.Compass);

    /// <summary>
    /// Takes in both families of pots whatever their colour; GetRemainColorDisBlock counts a single
    /// type instead.
    /// </summary>
    public int GetRemainDisBlockCount(bool bTotal) =>
        CountBlocks(bTotal, static type => type.IsPot() || type.IsColorPot());

    public int GetRemainMarbleBlock(bool bTotal = false) => CountBlocks(bTotal, BlockTypes.IsMarble);

    public int GetRemainLetterBlock(bool bTotal = false) => CountBlocks(bTotal, BlockTypes.IsLetter);

    /// <summary>
    /// A DisColor goal is judged by this count of blocks still on the board, not by the slot's own
    /// block counter.
    /// </summary>
    public int GetRemainColorDisBlock(BlockType type, bool bTotal = false) =>
        CountBlocks(bTotal, other => other == type);

    /// <summary>
    /// CheckMission orders a new artifact when the goal is unmet and this is false. Artifacts
    /// waiting in other sub-maps are ignored.
    /// </summary>
    public bool isExistArtifactA() => CountBlocks(bTotal: false, static type => type == BlockType.Artifact) > 0;

    public bool isExistArtifactB() => CountBlocks(bTotal: false, static type => type == BlockType.Artifact_B) > 0;

    /// <summary>
    /// Both sides of the jewel-tile goal, wanted and laid, use this test. Changing it for one alone
    /// would make the goal unreachable or met too early.
    /// </summary>
    private static bool WantsJewelTile(CellData cell) => cell.mBType != TileType.None && !cell.mFType.IsPermanent();

    /// <summary>What a slot still asks for, if its kind is shown and judged by one count.</summary>
    private int? Outstanding(int slot, bool bTotal) => GetMissionType(slot) switch
    {
        MissionType.Block => Math.Max(0, mCurMapData.miM_Count[slot] - GetMissionBlockCount(slot)),
        MissionType.Artifact => Math.Max(0, GetMissionCount(slot, true) - miMissionFindTreasureCount),
        MissionType.Artifact_B => Math.Max(0, GetMissionCount(slot, true) - miMissionFindTreasureCount_2),
        MissionType.Bag => Math.Max(0, GetMissionCount(slot, true) - miMissionBagCount),
        MissionType.bSlate => GetRemainSlateCount(bTotal),
        MissionType.Compass => GetRemainCompassCount(bTotal),
        MissionType.Multi01 => GetRemainMulti01Count(bTotal),
        MissionType.Web => GetRemainMulti02Count(bTotal),
        MissionType.DisBlock => GetRemainDisBlockCount(bTotal),
        MissionType.DisColor => GetRemainColorDisBlock(GetMissionValue(slot), bTotal),
        MissionType.fSlate => GetRemainFSlateCnt(bTotal),
        MissionType.Marble => GetRemainMarbleBlock(bTotal),
        MissionType.Letter => GetRemainLetterBlock(bTotal),
        MissionType.Torch => GetRemainTorchCount(bTotal),
        MissionType.Cave => GetRemainCaveCnt(bTotal),
        MissionType.Ice => GetRemainIceCnt(bTotal),
        MissionType.Painting => GetRemainPaint(bTotal),
        MissionType.IronBox => GetRemainIronBox(bTotal),
        MissionType.Prison => GetRemainPrison(bTotal),
        _ => null,
    };

    private int CountCells(bool bTotal, Func<CellData, bool> counts) => Cells(bTotal).Count(counts);

    /// <summary>
    /// Blocks that are no longer alive are skipped, even if the sub-map's list still holds them.
    /// </summary>
    private int CountBlocks(bool bTotal, Func<BlockType, bool> counts) =>
        Maps(bTotal).Sum(map => map.Blocks.Count(block => block.IsAlive && counts(block.mType)));

    private IEnumerable<CellData> Cells(bool bTotal) => Maps(bTotal).SelectMany(static map => map.Cells);

    /// <summary>
    /// Without bTotal this is a list of one, so callers need no separate path for the sub-map in
    /// play.
    /// </summary>
    private IEnumerable<SubMap> Maps(bool bTotal) => bTotal ? mCellDataDicList : [CurrentMap];
}
