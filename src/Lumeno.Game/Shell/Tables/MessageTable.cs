namespace Lumeno.Game.Shell;

public sealed class MessageTable(IResources resources, string key) : KeyedTable<string, MessageData>(resources, key)
{
    protected override (string Key, MessageData Record) Read(TableRow row)
    {
        var message = new MessageData(row.Text(), row.Text());
        return (message.mId, message);
    }
}
