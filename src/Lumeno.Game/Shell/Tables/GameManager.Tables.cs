namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    private readonly Dictionary<string, MessageTable> messageTablesByCode = [];

    public MapTable mMapTable { get; private set; } = null!;

    public StageTable mStageTable { get; private set; } = null!;

    /// <summary>Every table has been read.</summary>
    public bool CompliteLoad { get; private set; }

    public int miMaxStageNo => mStageTable.miCount;

    /// <summary>The device's language, or English where the game does not speak it.</summary>
    public LanguageType meCurLanguageType { get; private set; }

    /// <summary>The code of the language that messages are shown in. It is never stored.</summary>
    public string mCountryStr
    {
        get;
        set
        {
            field = value;
            World.TextLanguage = Language.OfCode(value)?.Tag ?? World.TextLanguage;
        }
    } = "";

    /// <summary>A message in the current language; empty when that has none of this id, or is not loaded yet.</summary>
    public string GetMessageStr(string id) =>
        messageTablesByCode.GetValueOrDefault(mCountryStr)?.Get(id)?.mMessage.Replace("[n]", "\n") ?? "";

    private void TakeDeviceLanguage()
    {
        meCurLanguageType = Language.OfDevice(World.Host.Device.Language)?.Type ?? LanguageType.English;
        mCountryStr = LM.GetLanguageTypeStr(meCurLanguageType);
    }

    /// <summary>Reads one table a frame, and gives up at the first that is broken.</summary>
    private IEnumerator<Wait> LoadData()
    {
        foreach (var (table, resource) in CreateTables())
        {
            if (!TryLoad(table, resource))
                yield break;
            yield return Wait.Frame;
        }

        CompliteLoad = true;
    }

    private IEnumerable<(TextParse Table, string Resource)> CreateTables()
    {
        var (resources, key) = (World.Host.Resources, Settings.TableKey);
        foreach (var language in Language.All)
            yield return (messageTablesByCode[language.Code] = new MessageTable(resources, key), language.MessageResource);
        yield return (mMapTable = new MapTable(resources, key), MapTable.Resource);
        yield return (mStageTable = new StageTable(resources, key), StageTable.Resource);
    }

    private bool TryLoad(TextParse table, string resource)
    {
        try
        {
            table.LoadFile(resource);
            return true;
        }
        catch (InvalidDataException fault)
        {
            World.Host.Device.ReportFault($"Cannot load {fault.Message.ReplaceLineEndings(" ")}");
            return false;
        }
    }
}
