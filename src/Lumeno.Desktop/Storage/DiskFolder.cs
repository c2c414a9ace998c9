/*
 * Carries out the file operations on one real folder, and settles for the storage and service
 * classes which exceptions count as disk faults.
 */
namespace Lumeno.Desktop.Storage;

internal sealed class DiskFolder(string path) : IFolder
{
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => Path.Exists(Path.Combine(path, name));

    public byte[]? Read(string name)
    {
        // Only a missing file or folder gives null. Other faults reach the caller, which can then
        // tell "nothing saved" from "cannot be read".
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
        using var file = File.Create(Path.Combine(path, name));
        file.Write(bytes);
        // Replace renames the file next, so its bytes must be on the disk before it takes the old
        // one's place.
        file.Flush(flushToDisk: true);
    }

    /// <summary>Writes a file so that it is at all times either the old one or the new one.</summary>
    public void Replace(string name, byte[] bytes)
    {
        Write(name + ".new", bytes);
        Rename(name + ".new", name);
    }

    public void Rename(string name, string newName) =>
        File.Move(Path.Combine(path, name), Path.Combine(path, newName), overwrite: true);
}
