namespace Lumeno.Playtest.Tables;

/// <summary>A row of stages.tsv: the maps of a stage, and for each its slot, 1 to 9, in the three rows of three.</summary>
public sealed record StageRow(int Number, IReadOnlyList<string> MapNames, IReadOnlyList<int> WayPoints)
{
    private const int NameColumns = 6;
    private const int WayPointColumns = 9;

    /// <summary>The column as it is written, which in a faulty row is not the number of names.</summary>
    public int MapCount { get; init; } = MapNames.Count;

    /// <summary>The row's line in the stages.tsv that it was read from, or 0.</summary>
    public int Line { get; init; }

    public static StageRow From(StageData stage) =>
        new(stage.miIndex, [.. stage.mMapName.Take(stage.miMapCount)], [.. stage.miWayPoint.Take(stage.miMapCount)])
        {
            MapCount = stage.miMapCount,
        };

    /// <summary>The stage's line of stages.tsv.</summary>
    public string RowText() => TabbedText.Line<object>([
        Number,
        0,
        0,
        MapCount,
        .. Enumerable.Range(0, NameColumns).Select(column => MapNames.ElementAtOrDefault(column) ?? ""),
        .. Enumerable.Range(0, WayPointColumns).Select(WayPoints.ElementAtOrDefault),
    ]);
}
