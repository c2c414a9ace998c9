/*
 * Gathers the faults of a whole table folder: repeated keys, stage rows, the maps of each stage,
 * then the cells of each map. RowFaults and MapRowFaults yield bare texts, to which Faults adds
 * file, line and stage number; goals go to GoalCheck and cells to CellCheck.
 */
namespace Lumeno.Playtest.Checking;

/// <summary>Finds what is wrong with stage data that the game would load all the same.</summary>
internal static class TableCheck
{
    private const int MostMaps = 6;
    private const int Slots = 9;

    // With fewer, the refills match by themselves for ever.
    private const int FewestColors = 3;

    /// <summary>
    /// The list is built in full at the call. Stages without maps are left out of the third part,
    /// because its faults are placed at the line of the first map and GoalCheck needs one.
    /// </summary>
    public static IEnumerable<Fault> Faults(TableFolder tables) =>
    [
        .. tables.RepeatedRows.Select(row => new Fault(row.File, row.Line, "an earlier row has the same key")),
        .. tables.Stages.Values.SelectMany(
            row => RowFaults(tables, row),
            (row, what) => new Fault(tables.StagesFile, row.Line, $"stage {row.Number} {what}")),
        .. tables.Stages.Keys.Select(tables.Stage).Where(stage => stage.Maps.Count > 0).SelectMany(
            MapRowFaults,
            (stage, what) => new Fault(tables.MapsFile, stage.Maps[0].Line, $"stage {stage.Number}: {what}")),
        .. tables.Maps.Values.SelectMany(map => new CellCheck(map, tables.CellFile(map.Name)).Faults()),
    ];

    private static IEnumerable<string> RowFaults(TableFolder tables, StageRow row)
    {
        // A bad count ends the tests of this row.
        if (row.MapCount is < 1 or > MostMaps)
        {
            yield return $"has {row.MapCount} maps, which is out of range";
            yield break;
        }

        foreach (var name in row.MapNames.Where(name => !tables.Maps.ContainsKey(name)))
            yield return $"names the map \"{name}\", which is missing";
        foreach (var slot in row.WayPoints.Where(slot => slot is < 1 or > Slots))
            yield return $"has a map in slot {slot}, which is out of range";
        // Slots 2, 5 and 2 have two distinct values among three, hence a clash.
        if (row.WayPoints.Distinct().Count() < row.WayPoints.Count)
            yield return "has two maps in one slot";
    }

    private static IEnumerable<string> MapRowFaults(StagePlan stage)
    {
        // Moves are summed over the stage, so a map with 0 passes beside one with 20.
        if (stage.Maps.Sum(map => map.Moves) < 1)
            yield return "there are no moves";
        foreach (var map in stage.Maps.Where(map => map.Colors.Count(drops => drops) < FewestColors))
            yield return $"{map.Name} has fewer than {FewestColors} colours";
        foreach (var map in stage.Maps.Where(map => map.SkillDisable is < 0 or > 2))
            yield return $"the booster setting {map.SkillDisable} of {map.Name} is out of range";
        foreach (var fault in new GoalCheck(stage.Maps).Faults())
            yield return fault;
    }
}
