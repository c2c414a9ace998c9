using System.Text.Json;

namespace Lumeno.Bake;

internal static class SourceFiles
{
    /// <summary>The matching files in a folder and below it, in the same order on every machine.</summary>
    public static IEnumerable<string> In(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];

    public static string RelativePath(string folder, string file) =>
        Path.GetRelativePath(folder, file).Replace('\\', '/');

    /// <summary>Reads a JSON object; a file that is not there counts as an empty one.</summary>
    public static Dictionary<string, T> ReadJson<T>(string file)
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, T>>(File.ReadAllText(file)) ?? [] : [];
        }
        catch (JsonException fault)
        {
            throw new SourceException(file, (int)(fault.LineNumber ?? 0) + 1, fault.Message);
        }
    }
}
