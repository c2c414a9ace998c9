namespace Lumeno.Desktop.Storage;

internal sealed class DiskFolder(string path) : IFolder
{
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => Path.Exists(Path.Combine(path, name));

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(path, name));
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(path);
        using FileStream file = File.Create(Path.Combine(path, name));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string name, string newName) =>
        File.Move(Path.Combine(path, name), Path.Combine(path, newName), overwrite: true);
}
