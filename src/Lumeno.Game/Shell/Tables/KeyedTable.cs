namespace Lumeno.Game.Shell;

/// <summary>A table of records by key, in the order of the file. Of two rows with one key, the first counts.</summary>
public abstract class KeyedTable<TKey, TRecord>(IResources resources, string key) : TextParse(resources, key)
    where TKey : notnull
    where TRecord : class
{
    public int miCount => Records.Count;

    protected abstract OrderedDictionary<TKey, TRecord> Records { get; }

    public TRecord? Get(TKey recordKey) => Records.GetValueOrDefault(recordKey);

    public IReadOnlyDictionary<TKey, TRecord> GetDic() => Records;

    protected abstract (TKey Key, TRecord Record) Read(TableRow row);

    protected sealed override void SetData()
    {
        foreach (var (recordKey, record) in mStringArrayList.Select(Read))
            Records.TryAdd(recordKey, record);
    }
}
