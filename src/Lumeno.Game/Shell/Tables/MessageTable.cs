/*
 * Turns a row of a message table into a record that is stored under its id.
 */
namespace Lumeno.Game.Shell;

public sealed class MessageTable(IResources resources, string key) : KeyedTable<string, MessageData>(resources, key)
{
    private readonly OrderedDictionary<string, MessageData> mMessageDataDic = [];

    protected override OrderedDictionary<string, MessageData> Records => mMessageDataDic;

    protected override (string Key, MessageData Record) Read(TableRow row)
    {
        // Arguments are evaluated left to right, so the id is the first column.
        var message = new MessageData(row.Text(), row.Text());
        return (message.mId, message);
    }
}
