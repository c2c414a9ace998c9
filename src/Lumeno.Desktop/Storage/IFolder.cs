namespace Lumeno.Desktop.Storage;

/// <summary>
/// The file operations that saving is made of. Any of them may fail with an <see cref="IOException"/>.
/// </summary>
internal interface IFolder
{
    bool Exists(string name);

    /// <summary>The bytes of a file, or null if there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Returns once the bytes are on the disk. A failure may leave part of them.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any other of that name.</summary>
    void Rename(string name, string newName);
}
