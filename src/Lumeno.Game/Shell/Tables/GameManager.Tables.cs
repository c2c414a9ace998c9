namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    public MapTable mMapTable { get; private set; } = null!;

    public StageTable mStageTable { get; private set; } = null!;

    /// <summary>Every table has been read.</summary>
    public bool CompliteLoad { get; private set; }

    /// <summary>The number of stages, once the stage table has been read; 0 until then.</summary>
    public int miMaxStageNo { get; private set; }

    /// <summary>Reads one table a frame, and gives up at the first that is broken.</summary>
    private IEnumerator<Wait> LoadData()
    {
        foreach (var (table, resource) in CreateTables())
        {
            if (!TryLoad(table, resource))
                yield break;
            if (table is StageTable stages)
                miMaxStageNo = stages.miCount;
            yield return Wait.Frame;
        }

        CompliteLoad = true;
    }

    private IEnumerable<(TextParse Table, string Resource)> CreateTables()
    {
        var (resources, key) = (World.Host.Resources, Settings.TableKey);
        foreach (var language in Language.All)
            yield return (MessagesOf(language.Type) = new MessageTable(resources, key), language.MessageResource);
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
