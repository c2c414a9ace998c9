namespace Lumeno.Game.Shell;

public sealed class StageTable(IResources resources, string key) : KeyedTable<int, StageData>(resources, key)
{
    public const string Resource = "Table/StageData_Kor";

    private readonly OrderedDictionary<int, StageData> mStageDataDic = [];

    protected override OrderedDictionary<int, StageData> Records => mStageDataDic;

    protected override (int Key, StageData Record) Read(TableRow row)
    {
        var stage = new StageData(row);
        return (stage.miIndex, stage);
    }
}
