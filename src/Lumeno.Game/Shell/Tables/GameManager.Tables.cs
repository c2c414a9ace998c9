namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    public MapTable mMapTable { get; private set; } = null!;

    public StageTable mStageTable { get; private set; } = null!;

    /// <summary>Every table has been read.</summary>
    public bool CompliteLoad { get; private set; }

    public int miMaxStageNo => mStageTable.miCount;

    /// <summary>Reads one table a frame, the maps over several, and gives up at the first that is broken.</summary>
    private IEnumerator<Wait> LoadData()
    {
        foreach (var (table, resource) in CreateTables())
        {
            using var loading = table.LoadFileOverFrames(resource);
            for (var hasMore = true; hasMore;)
            {
                if (TryToContinue(loading) is not { } goesOn)
                    yield break;
                hasMore = goesOn;
                yield return Wait.Frame;
            }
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

    /// <summary>Whether the table needs another frame; null when it is broken.</summary>
    private bool? TryToContinue(IEnumerator<Wait> loading)
    {
        try
        {
            return loading.MoveNext();
        }
        catch (InvalidDataException fault)
        {
            World.Host.Device.ReportFault($"Cannot load {fault.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }
}
