/*
 * Fills a folder's stages and maps from table resources in two passes. The game's tables load
 * first and supply the values; a raw pass over the same resources then supplies the keys in row
 * order, with their line numbers and repeats. An InvalidDataException from either pass is rethrown
 * with its leading resource name turned into a file path.
 */
using System.Text.RegularExpressions;

namespace Lumeno.Playtest.Tables;

/// <summary>Reads tables with the game's own readers, so that the tools accept exactly what the game does.</summary>
internal static partial class TableReader
{
    private static string Key => BuildSettings.Shipped.TableKey;

    public static TableFolder Fill(TableFolder folder, IResources tables)
    {
        try
        {
            var (stages, maps) = (new StageTable(tables, Key), new MapTable(tables, Key));
            stages.LoadFile(StageTable.Resource);
            maps.LoadFile(MapTable.Resource);

            foreach (var (number, line) in KeysOf(tables, StageTable.Resource, row => row.Integer()))
            {
                if (!folder.Stages.TryAdd(number, StageRow.From(stages.Get(number)!) with { Line = line }))
                    folder.RepeatedRows.Add((folder.StagesFile, line));
            }

            foreach (var (name, line) in KeysOf(tables, MapTable.Resource, row => row.Text()))
            {
                if (!folder.Maps.TryAdd(name, MapSheet.From(maps.Get(name)!) with { Line = line }))
                    folder.RepeatedRows.Add((folder.MapsFile, line));
            }

            return folder;
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException(LeadingResource().Replace(fault.Message, found => folder.FileOf(found.Value)));
        }
    }

    /// <summary>
    /// Lazy, so a key that fails to parse throws inside Fill's try.
    /// </summary>
    private static IEnumerable<(T Key, int Line)> KeysOf<T>(IResources tables, string resource, Func<TableRow, T> key) =>
        new RawTable(tables).Rows(resource).Select((row, index) => (key(row), index + 1));

    /// <summary>
    /// The comma or colon must follow but is not consumed, so it survives the replacement.
    /// </summary>
    [GeneratedRegex("^Table/.*?_Kor(?=[,:])")]
    private static partial Regex LeadingResource();

    private sealed class RawTable(IResources tables) : TextParse(tables, Key)
    {
        public List<TableRow> Rows(string resource) => MakeStringList2(resource);

        protected override void SetData() { }
    }
}
