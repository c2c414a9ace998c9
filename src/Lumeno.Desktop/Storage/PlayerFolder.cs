namespace Lumeno.Desktop.Storage;

/// <summary>The folder of the player's files, held by one running game at a time.</summary>
internal sealed class PlayerFolder : IDisposable
{
    // What a lock held elsewhere is reported as: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream? heldLock;

    private PlayerFolder(string path, FileStream? heldLock) => (Path, this.heldLock) = (path, heldLock);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "lumeno");

    public string Path { get; }

    /// <summary>
    /// Takes the folder, or returns null if another game has it. The system frees it when a process dies.
    /// </summary>
    public static PlayerFolder? Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var file = System.IO.Path.Combine(path, "running.lock");
            return new PlayerFolder(path, File.Open(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
        {
            // A failing disk does not keep the player from playing; saving will report it.
            return fault.HResult == HeldElsewhere ? null : new PlayerFolder(path, null);
        }
    }

    public void Dispose() => heldLock?.Dispose();
}
