namespace Lumeno.Playtest.Tables;

/// <summary>The stages and maps of a folder that holds stages.tsv, maps.tsv and maps/, in the order of their files.</summary>
public sealed class TableFolder(string path)
{
    /// <summary>Where the game's own tables are kept, from the root of the repository.</summary>
    public const string SourcePath = "content/tables";

    public OrderedDictionary<int, StageRow> Stages { get; } = [];

    public OrderedDictionary<string, MapSheet> Maps { get; } = [];

    public string StagesFile => Path.Combine(path, "stages.tsv");

    public string MapsFile => Path.Combine(path, "maps.tsv");

    /// <summary>The rows that the game drops because an earlier one has their key.</summary>
    public List<(string File, int Line)> RepeatedRows { get; } = [];

    /// <summary>The tables that the build baked beside this program.</summary>
    public static TableFolder Shipped() => TableReader.Fill(new TableFolder(SourcePath), GameSetup.Content);

    /// <summary>Reads whatever the game could load. The message of a fault names the file and the line.</summary>
    public static TableFolder Read(string path)
    {
        var folder = new TableFolder(path);
        return TableReader.Fill(folder, new PlainTables(folder));
    }

    public static TableFolder ReadOrShipped(string? path) => path is null ? Shipped() : Read(path);

    public string CellFile(string mapName) => Path.Combine(path, "maps", $"{mapName}.tsv");

    /// <summary>A stage with those of its maps that exist.</summary>
    public StagePlan Stage(int number)
    {
        var row = Stages.GetValueOrDefault(number)
            ?? throw new InvalidDataException($"{StagesFile}: there is no stage {number}");
        return new StagePlan(row, [.. row.MapNames.Where(Maps.ContainsKey).Select(name => Maps[name])]);
    }

    /// <summary>Adds a stage and its maps, or replaces those of the same number and names.</summary>
    public void Put(StagePlan stage)
    {
        Stages[stage.Number] = stage.Row;
        foreach (var map in stage.Maps)
            Maps[map.Name] = map;
    }

    /// <summary>Writes both tables and every map's cell file. Other files in the folder are left alone.</summary>
    public void Write()
    {
        Directory.CreateDirectory(Path.Combine(path, "maps"));
        File.WriteAllText(StagesFile, string.Concat(Stages.Values.Select(stage => stage.RowText())));
        File.WriteAllText(MapsFile, string.Concat(Maps.Values.Select(map => map.RowText())));
        foreach (var map in Maps.Values)
            File.WriteAllText(CellFile(map.Name), map.CellFileText());
    }

    /// <summary>The file that a table resource is baked from.</summary>
    internal string FileOf(string resource) => resource switch
    {
        StageTable.Resource => StagesFile,
        MapTable.Resource => MapsFile,
        _ => CellFile(resource["Table/".Length..resource.LastIndexOf('_')]),
    };
}
