namespace Lumeno.Game.Shell;

public sealed class MapTable(IResources resources, string key) : KeyedTable<string, MapData>(resources, key)
{
    public const string Resource = "Table/MapData_Kor";

    private const int Cells = Constant.CELL_X * Constant.CELL_Y;
    private const int LayerCount = (int)MAPINFO.Max;

    private readonly OrderedDictionary<string, MapData> mMapDataDic = [];

    // A few hundred different codes make up the hundreds of thousands in the cell files; each is kept once.
    private readonly Dictionary<string, string> codes = [];

    protected override OrderedDictionary<string, MapData> Records => mMapDataDic;

    public static string CellFileResource(string mapName) => $"Table/{mapName}_Kor";

    protected override (string Key, MapData Record) Read(TableRow row)
    {
        var map = new MapData(row);
        GetMapCellData(map);
        return (map.mName, map);
    }

    /// <summary>A flow code is the next cell, after "x_" or a linked cell and "_" where a chain starts that way.</summary>
    private static bool IsFlowCode(string code) => code.Split('_') switch
    {
        [var next] => TableRow.IsInteger(next),
        [var start, var next] => (start == "x" || TableRow.IsInteger(start)) && TableRow.IsInteger(next),
        _ => false,
    };

    /// <summary>Deals the file's fields out nine at a time, to each layer in turn, wherever its lines end.</summary>
    private void GetMapCellData(MapData map)
    {
        var resource = CellFileResource(map.mName);
        map.Layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new string[Cells])];
        var field = 0;
        foreach (var row in MakeStringList2(resource))
        {
            for (; row.HasMore; field++)
            {
                var (group, x) = Math.DivRem(field, Constant.CELL_X);
                var (y, layer) = Math.DivRem(group, LayerCount);
                var code = row.Text();
                if (!TableRow.IsInteger(code) && !(layer == (int)MAPINFO.Dir && IsFlowCode(code)))
                    throw row.Fault($"\"{code}\" is not a {(MAPINFO)layer} code");
                if (y < Constant.CELL_Y)
                    map.Layers[layer][x + (Constant.CELL_X * y)] = codes.TryAdd(code, code) ? code : codes[code];
            }
        }

        if (field < Cells * LayerCount)
            throw new InvalidDataException($"{resource}: it has {field} codes and needs {Cells * LayerCount}");
    }
}
