/*
 * Turns the integers and texts of a MapSheet into typed tiles, blocks and links for the checks.
 * BackAt and FrontAt are the base; BlockAt weighs both before it trusts the block code, and
 * Targets hands all three to IsTarget for each cell. Codes are cast without a range test, so a bad
 * one comes through as an undefined enum value, which CellCheck reports.
 */
namespace Lumeno.Playtest.Checking;

/// <summary>A map's raw codes as the game understands them.</summary>
internal static class MapSheets
{
    /// <summary>
    /// Cell.Outside reads as None, so that a step or an area over the edge needs no test by the
    /// caller.
    /// </summary>
    public static TileType BackAt(this MapSheet map, int cell) =>
        cell == Cell.Outside ? TileType.None : (TileType)map.Back[cell];

    public static TileType FrontAt(this MapSheet map, int cell) =>
        cell == Cell.Outside ? TileType.None : (TileType)map.Front[cell];

    /// <summary>The block that a cell starts with. Where none can stand the code is ignored.</summary>
    public static BlockType BlockAt(this MapSheet map, int cell) =>
        map.BackAt(cell) is not (TileType.None or (>= TileType.Dir_L2R and <= TileType.Dir_R2D))
        && map.FrontAt(cell) is var front && (!front.Locks() || front.IsIce() || front.IsPrison())
            ? (BlockType)map.Blocks[cell]
            : BlockType.None;

    /// <summary>
    /// The last part is the next cell: both "12_30" and "30" give 30. Text that is not a number
    /// throws a FormatException.
    /// </summary>
    public static int NextOf(this MapSheet map, int cell) => int.Parse(map.Flow[cell].Split('_')[^1]);

    /// <summary>
    /// Meant for real colours, as the index comes from the colour; BlockHindrance asks IsColor
    /// first.
    /// </summary>
    public static bool Drops(this MapSheet map, BlockType color) => map.Colors[color.ColorIndex()];

    public static bool IsArtifact(this Goal goal) => goal.Type is MissionType.Artifact or MissionType.Artifact_B;

    /// <summary>The columns and rows that a painting covers; none for other tiles.</summary>
    public static (int Width, int Height) PaintingSize(this TileType front) => front switch
    {
        TileType.Painting_1x2 => (1, 2),
        TileType.Painting_2x1 => (2, 1),
        TileType.Painting_2x2 => (2, 2),
        TileType.Painting_3x3 => (3, 3),
        _ => (0, 0),
    };

    /// <summary>
    /// A tile that is no painting has the size 0 x 0 and so covers no cells.
    /// </summary>
    public static int[] PaintingCells(this MapSheet map, int origin) =>
        Cell.Area(origin, map.FrontAt(origin).PaintingSize().Width, map.FrontAt(origin).PaintingSize().Height);

    /// <summary>The cells that hold what a goal is about. Goals that only count, such as a score, have none.</summary>
    public static IEnumerable<int> Targets(this MapSheet map, Goal goal) =>
        Cell.All.Where(cell => IsTarget(goal, map.BackAt(cell), map.FrontAt(cell), map.BlockAt(cell)));

    /// <summary>
    /// A 2 x 2 box gives a target for each of its four parts, but a painting only the cell where it
    /// starts. The jewel arm is the other way round from the rest: it picks floors that have no
    /// jewel tile yet. DisColor alone needs the goal's value.
    /// </summary>
    private static bool IsTarget(Goal goal, TileType back, TileType front, BlockType block) => goal.Type switch
    {
        MissionType.bSlate => back is >= TileType.BSlateLv1 and <= TileType.BSlateLv3,
        MissionType.Multi01 => back == TileType.Multi01,
        MissionType.JewelTile => back is not (TileType.None or TileType.JewelTile) && !front.IsPermanent(),
        MissionType.fSlate => front.IsPlainSlate() || front.SlateColor() != BlockType.None,
        MissionType.Web => front == TileType.Web,
        MissionType.Bag => front == TileType.Bag,
        MissionType.Torch => front == TileType.Torch_Off,
        MissionType.Cave => front.IsCave(),
        MissionType.GoldBar => front.IsGoldBox(),
        MissionType.Crayon => front.IsCrayonBox(),
        MissionType.Ice => front.IsIce(),
        MissionType.Painting => front.PaintingSize().Width > 0,
        MissionType.IronBox => front.IsIronBox(),
        MissionType.Prison => front.IsPrison(),
        MissionType.Compass => block == BlockType.Compass,
        MissionType.Artifact => block == BlockType.Artifact,
        MissionType.Artifact_B => block == BlockType.Artifact_B,
        MissionType.DisBlock => block.IsPot() || block.IsColorPot(),
        MissionType.DisColor => block == (BlockType)goal.Value,
        MissionType.Marble => block.IsMarble(),
        MissionType.Letter => block.IsLetter(),
        _ => false,
    };
}
