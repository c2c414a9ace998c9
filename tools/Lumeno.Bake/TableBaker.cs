/*
 * Writes each recognised table below the source folder to the output as DES-encrypted bytes. Bake
 * reads the key first, so a bad one fails before any table is touched. Describe then gives each
 * path its resource name and least field count, and CheckShape refuses a malformed table before it
 * is encrypted.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Lumeno.Bake;

/// <summary>
/// Encrypts the tab-separated tables. What the fields mean is the game's business; only their shape is checked.
/// </summary>
internal static class TableBaker
{
    private const int KeyLength = 8;

    public static void Bake(string folder, string settingsFile, OutputFolder output)
    {
        var key = ReadKey(settingsFile);
        var sources = new Dictionary<string, string>();
        using var des = DES.Create();
        des.Key = key;
        foreach (var file in SourceFiles.In(folder, "*.tsv"))
        {
            if (Describe(SourceFiles.RelativePath(folder, file)) is not var (resource, fields))
                continue;
            // Two paths can meet in one name: stages.tsv and maps/StageData.tsv both give
            // StageData_Kor.
            if (!sources.TryAdd(resource, file))
                throw new SourceException(file, $"the table {resource} is also made from {sources[resource]}");

            var text = File.ReadAllBytes(file);
            CheckShape(file, text, fields);
            output.Write($"Table/{resource}.bytes", des.EncryptCbc(text, iv: key, PaddingMode.PKCS7));
        }
    }

    /// <summary>
    /// A path that fits no pattern, such as maps/a/b.tsv with its three segments, gives null, and
    /// Bake passes over it.
    /// </summary>
    private static (string Resource, int LeastFields)? Describe(string path) => path[..^".tsv".Length].Split('/') switch
    {
        ["stages"] => ("StageData_Kor", 19),
        ["maps"] => ("MapData_Kor", 19),
        ["maps", var map] => ($"{map}_Kor", 1),
        ["messages", var language] => ($"Message_{language}", 2),
        _ => null,
    };

    /// <summary>
    /// A missing file or entry ends up as an empty text, so the length test refuses it with the
    /// same message as a wrong key.
    /// </summary>
    private static byte[] ReadKey(string settingsFile) =>
        SourceFiles.ReadJson<JsonElement>(settingsFile).GetValueOrDefault("tableKey").ToString()
            is { Length: KeyLength } key
        && Ascii.IsValid(key)
            ? Encoding.ASCII.GetBytes(key)
            : throw new SourceException(settingsFile, $"\"tableKey\" must be {KeyLength} ASCII characters");

    private static void CheckShape(string file, byte[] text, int leastFields)
    {
        if (!Utf8.IsValid(text))
            throw new SourceException(file, "the file is not UTF-8");

        using var reader = new StreamReader(new MemoryStream(text));
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            // An empty line counts as 0 fields, not 1, so it fails even where one is enough. Two
            // tabs make 3 fields, whether or not anything stands between them.
            var fields = line.Length == 0 ? 0 : line.AsSpan().Count('\t') + 1;
            if (fields < leastFields)
                throw new SourceException(file, number, $"the row has {fields} fields and needs {leastFields}");
        }
    }
}
