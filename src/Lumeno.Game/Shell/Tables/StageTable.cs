namespace Lumeno.Game.Shell;

public sealed class StageTable(IResources resources, string key) : KeyedTable<int, StageData>(resources, key)
{
    public const string Resource = "Table/StageData_Kor";

    private const int Slots = 9;

    private readonly OrderedDictionary<int, StageData> mStageDataDic = [];

    protected override OrderedDictionary<int, StageData> Records => mStageDataDic;

    /// <summary>
    /// A stage that is about to start. A row that loads but makes no sense spoils only its own stage.
    /// </summary>
    /// <exception cref="InvalidDataException">No board can be built from the row.</exception>
    public StageData GetPlayable(int number, MapTable maps)
    {
        var stage = Get(number) ?? throw Fault("is missing");
        if (stage.miMapCount < 1 || stage.miMapCount > stage.mMapName.Length)
            throw Fault($"cannot have {stage.miMapCount} sub-maps");

        foreach (var (name, slot) in stage.mMapName.Zip(stage.miWayPoint).Take(stage.miMapCount))
        {
            if (maps.Get(name) is null)
                throw Fault($"has the unknown map \"{name}\"");
            if (slot is < 1 or > Slots)
                throw Fault($"has a sub-map in slot {slot}, not in 1 to {Slots}");
        }

        return stage;

        InvalidDataException Fault(string what) => new($"{Resource}: stage {number} {what}");
    }

    protected override (int Key, StageData Record) Read(TableRow row)
    {
        var stage = new StageData(row);
        return (stage.miIndex, stage);
    }
}
