namespace Lumeno.Tests.Support;

/// <summary>An empty folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("lumeno-").FullName;

    /// <summary>The full path of a file in it.</summary>
    public string this[string file] => Path.Combine(Root, file);

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[file])!);
        File.WriteAllText(this[file], text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
