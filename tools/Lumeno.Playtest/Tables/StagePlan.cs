namespace Lumeno.Playtest.Tables;

/// <summary>One stage with its maps: all that a world needs to play it.</summary>
public sealed record StagePlan(StageRow Row, IReadOnlyList<MapSheet> Maps)
{
    // Along the top row, back along the middle one.
    private static readonly int[] WindingWay = [1, 2, 3, 6, 5, 4];

    public int Number => Row.Number;

    public static StagePlan Of(int number, params MapSheet[] maps) => Of(number, maps, WindingWay[..maps.Length]);

    public static StagePlan Of(int number, IReadOnlyList<MapSheet> maps, IReadOnlyList<int> wayPoints) =>
        new(new StageRow(number, [.. maps.Select(map => map.Name)], wayPoints), maps);

    /// <summary>The game's content with this as its only stage, as the maps are now. Many worlds may share it.</summary>
    /// <param name="copies">The numbers of further stages that are the same.</param>
    public TableOverlay ToResources(params IEnumerable<int> copies)
    {
        var rows = copies.Select(number => Row with { Number = number }).Prepend(Row);
        var tables = new TableOverlay(GameSetup.Content)
            .With(StageTable.Resource, string.Concat(rows.Select(row => row.RowText())))
            .With(MapTable.Resource, string.Concat(Maps.Select(map => map.RowText())));
        foreach (var map in Maps)
            tables.With(MapTable.CellFileResource(map.Name), map.CellFileText());
        return tables;
    }
}
