using System.Security.Cryptography;
using System.Text;

namespace Lumeno.Game.Shell;

/// <summary>
/// Reads a table file: DES-encrypted UTF-8 text with a record on each line and tabs between its fields. Whatever is
/// wrong with a file ends in an <see cref="InvalidDataException"/> that names it.
/// </summary>
public abstract class TextParse(IResources resources, string key)
{
    private readonly byte[] mDESKey = Encoding.ASCII.GetBytes(key);

    /// <summary>The rows of the file, only while the table is being built.</summary>
    protected List<TableRow> mStringArrayList { get; private set; } = [];

    public void LoadFile(string resource)
    {
        MakeStringList(resource);
        SetData();
        mStringArrayList = [];
    }

    /// <summary>Builds the table's records from <see cref="mStringArrayList"/>.</summary>
    protected abstract void SetData();

    protected List<TableRow> MakeStringList2(string resource)
    {
        var rows = new List<TableRow>();
        using var reader = new StringReader(Encoding.UTF8.GetString(Decrypt(resource)).TrimStart('\uFEFF'));
        while (reader.ReadLine() is { } line)
            rows.Add(new TableRow(resource, rows.Count + 1, ParseString(line)));
        return rows;
    }

    private static string[] ParseString(string line) => line.Replace('|', '\n').Split('\t');

    private void MakeStringList(string resource) => mStringArrayList = MakeStringList2(resource);

    private byte[] Decrypt(string resource)
    {
        try
        {
            using var des = DES.Create();
            des.Key = mDESKey;
            return des.DecryptCbc(resources.Bytes(resource) ?? throw Fault("the file is missing"), iv: mDESKey);
        }
        catch (CryptographicException)
        {
            throw Fault("the file does not decrypt");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Fault(error.Message);
        }

        InvalidDataException Fault(string what) => new($"{resource}: {what}");
    }
}
