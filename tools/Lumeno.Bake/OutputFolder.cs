using System.Collections.Concurrent;
using System.Text;

namespace Lumeno.Bake;

/// <summary>
/// The folder being baked. A file whose bytes stay the same is not touched, so nothing copies it again.
/// </summary>
internal sealed class OutputFolder
{
    public const string SpriteIndex = "sprites.tsv";

    private readonly string root;
    private readonly ConcurrentDictionary<string, bool> changedByFile = new();

    public OutputFolder(string root)
    {
        this.root = Path.GetFullPath(root);

        // Leftovers get deleted, which must never happen to a folder that was named by mistake.
        var isOurs = File.Exists(FullPath(SpriteIndex)) || !SourceFiles.In(root, "*").Any();
        if (!isOurs)
            throw new IOException($"{root} holds other files than baked content.");
        Directory.CreateDirectory(root);
        File.AppendAllText(FullPath(SpriteIndex), "");
    }

    public int FileCount => changedByFile.Count;

    public int ChangedCount => changedByFile.Count(file => file.Value);

    public string FullPath(string path) => Path.GetFullPath(path, root);

    /// <summary>Marks a file of an earlier bake as still good.</summary>
    public void Keep(string path) => changedByFile[FullPath(path)] = false;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = FullPath(path);
        var changed = !File.Exists(file) || !bytes.SequenceEqual(File.ReadAllBytes(file));
        changedByFile[file] = changed;
        if (!changed)
            return;

        // An interrupted bake must not leave half a file that the next one takes for good.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file + ".new", bytes);
        File.Move(file + ".new", file, overwrite: true);
    }

    public void WriteLines(string path, IEnumerable<string> lines) =>
        Write(path, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + '\n'))));

    /// <summary>Deletes what was neither written nor kept: the remains of sources that are gone.</summary>
    public void DeleteLeftovers()
    {
        foreach (var file in SourceFiles.In(root, "*").Where(file => !changedByFile.ContainsKey(file)))
            File.Delete(file);
    }
}
