/*
 * Judges from the starting boards whether the goals of a stage can be met, and words each fault
 * without a file or line, which TableCheck adds. Faults looks at the goal slots first, then
 * Hindrance picks a test by kind of goal. BlockHindrance compares drops and counts, while
 * CellHindrance looks at each target cell and the first obstacle found is the one told.
 */
namespace Lumeno.Playtest.Checking;

/// <summary>Finds what is wrong with a stage's goals, which are those of its first map.</summary>
internal sealed class GoalCheck(IReadOnlyList<MapSheet> maps)
{
    /// <summary>
    /// The list must hold at least one map; TableCheck leaves out stages without any.
    /// </summary>
    private MapSheet First => maps[0];

    private IEnumerable<MapSheet> Later => maps.Skip(1);

    public IEnumerable<string> Faults()
    {
        if (First.Goals.All(goal => goal.Type == MissionType.None))
            yield return "there is no goal";

        foreach (var (slot, goal) in First.Goals.Index().Where(entry => entry.Item.Type != MissionType.None))
        {
            // Only the slot just before is looked at, so a gap is told once: goals in slots 0, 3
            // and 4 give one fault, before slot 3.
            if (slot > 0 && First.Goals[slot - 1].Type == MissionType.None)
                yield return $"there is a gap in the mission slots before slot {slot}";

            // An undefined kind is stopped here, as Hindrance would treat it as a goal without
            // targets.
            if (!Enum.IsDefined(goal.Type))
                yield return $"mission kind {(int)goal.Type} in slot {slot} is out of range";
            else if (Hindrance(goal) is { } why)
                yield return $"the {goal.Type} goal in slot {slot} cannot be met: {why}";
        }
    }

    // What is counted over the whole stage has to be done before the first sub-map lets the player go.
    private string? Hindrance(Goal goal) => goal.Type switch
    {
        MissionType.Score => null,
        MissionType.Block => BlockHindrance((BlockType)goal.Value, goal.Count),
        >= MissionType.fSlate_Red and <= MissionType.fSlate_Purple => "the game never counts this kind",
        _ when goal.IsArtifact() =>
            Cell.All.Any(cell => First.BackAt(cell) == TileType.Goal) ? null : "the first map has no exit",
        MissionType.DisColor when !((BlockType)goal.Value).IsColorPot() => $"{goal.Value} is not a colour pot",
        MissionType.Bag or MissionType.Painting when !First.Targets(goal).Any() => "the first map has none",
        MissionType.GoldBar or MissionType.Crayon when Later.Any(map => map.Targets(goal).Any()) =>
            "a box lies on a later map",
        _ when !maps.Any(map => map.Targets(goal).Any()) => "the board has nothing of the kind",
        _ => maps.SelectMany(map => map.Targets(goal), (map, cell) => (map, cell, Why: CellHindrance(goal, map, cell)))
            .Where(found => found.Why is not null)
            .Select(found => $"{found.Why} ({found.map.Name}, {Cell.Name(found.cell)})")
            .FirstOrDefault(),
    };

    /// <summary>
    /// The order of the arms matters: a colour that drops passes whatever the count, while an
    /// obstacle or a colour that does not drop must be on the first map often enough. Special gems
    /// count by their colour, so 10 such cells against a goal of 12 are a fault.
    /// </summary>
    private string? BlockHindrance(BlockType wanted, int count) => wanted switch
    {
        >= BlockType.AllBomb and <= BlockType.ColorBomb => null,
        _ when !wanted.IsColor() && !wanted.IsObstacle() => $"{(int)wanted} is nothing to collect",
        _ when wanted.IsColor() && First.Drops(wanted) => null,
        _ when Cell.All.Count(cell => First.BlockAt(cell) == wanted || Opening.ColorAt(First, cell) == wanted) < count =>
            $"{wanted} does not drop, and the first map has too few",
        _ => null,
    };

    /// <summary>
    /// Null means that nothing here stands in the way. A painting on the first map needs dust on at
    /// least one of its cells, and none of that dust under a permanent front tile; the arm for no
    /// dust comes first.
    /// </summary>
    private string? CellHindrance(Goal goal, MapSheet map, int cell) => goal.Type switch
    {
        MissionType.bSlate or MissionType.Multi01 when map.FrontAt(cell).IsPermanent() =>
            "it lies under a torch or a bag",
        MissionType.JewelTile when !map.Back.Contains((int)TileType.JewelTile) => "there is no tile to spread from",
        MissionType.JewelTile when !BecomesPlainFloor(map, map.BackAt(cell)) => "no jewel tile can be laid on this floor",
        MissionType.Marble when map.BlockAt(cell) is BlockType.MarbleLv2_On or BlockType.MarbleLv2_Off =>
            "nothing breaks a marble of level 2",
        MissionType.Cave when map != First && map.FrontAt(cell) == TileType.Cave_Close =>
            "caves open on the first map only",
        MissionType.Painting when map == First && !map.PaintingCells(cell).Any(part => map.BackAt(part).IsDust()) =>
            "there is no dust to sweep off the painting",
        MissionType.Painting when map == First
            && map.PaintingCells(cell).Any(part => map.BackAt(part).IsDust() && map.FrontAt(part).IsPermanent()) =>
            "its dust lies under a torch or a bag",
        _ => null,
    };

    /// <summary>
    /// An exit passes only on the first map of a stage with an artifact goal. A single floor that
    /// fails is enough to fault a jewel goal, since its targets are the cells still to be covered.
    /// </summary>
    private bool BecomesPlainFloor(MapSheet map, TileType back) => back switch
    {
        TileType.Goal => map == First && First.Goals.Any(goal => goal.IsArtifact()),
        TileType.Normal or TileType.Multi01 or (>= TileType.BSlateLv1 and <= TileType.BSlateLv3) => true,
        _ => back.IsDust(),
    };
}
