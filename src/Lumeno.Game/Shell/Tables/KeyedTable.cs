namespace Lumeno.Game.Shell;

/// <summary>A table of records by key, in the order of the file. Of two rows with one key, the first counts.</summary>
public abstract class KeyedTable<TKey, TRecord>(IResources resources, string key) : TextParse(resources, key)
    where TKey : notnull
    where TRecord : class
{
    private readonly OrderedDictionary<TKey, TRecord> records = [];

    public int miCount => records.Count;

    public TRecord? Get(TKey recordKey) => records.GetValueOrDefault(recordKey);

    public IReadOnlyDictionary<TKey, TRecord> GetDic() => records;

    protected abstract (TKey Key, TRecord Record) Read(TableRow row);

    protected sealed override void SetData()
    {
        foreach (var (recordKey, record) in mStringArrayList.Select(Read))
            records.TryAdd(recordKey, record);
    }
}
