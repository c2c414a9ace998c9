/*
 * Serves sprites, frame animations, sounds and raw data from one folder. The constructor reads
 * sounds.tsv and sprites.tsv, tab-separated with no header row, into dictionaries that the lookups
 * then use without touching the disk. Bytes is the exception: it reads its file anew on each call.
 * A missing index, a malformed number or a repeated name makes construction throw.
 */
using System.Globalization;

namespace Lumeno.Engine.Platform;

/// <summary>The resources in the folder that the build bakes. It reads the indexes; pixels and samples stay on disk.</summary>
public sealed class ContentFolder : IResources
{
    private readonly Dictionary<string, Image> sprites = [];
    private readonly Dictionary<string, List<Image>> frames = [];
    private readonly Dictionary<string, SoundClip> sounds = [];

    public ContentFolder(string root)
    {
        Root = root;
        ReadSprites();
        foreach (var row in Rows("sounds.tsv"))
            sounds.Add(row[0], new SoundClip(row[0], Number(row[1])));
    }

    /// <summary>Where the build puts the content: beside the executable.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    public string Root { get; }

    public IEnumerable<Image> Sprites => sprites.Values;

    public IEnumerable<string> SoundPaths => sounds.Keys;

    /// <summary>
    /// White is built in only as a fallback: a baked sprite of that name wins.
    /// </summary>
    public Image Sprite(string name) =>
        sprites.GetValueOrDefault(name)
        ?? (name == Image.White.Name ? Image.White : throw new KeyNotFoundException($"There is no sprite \"{name}\"."));

    public IReadOnlyList<Image> Frames(string name) =>
        frames.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no frame animation \"{name}\".");

    public SoundClip? Sound(string path) => sounds.GetValueOrDefault(path);

    public byte[]? Bytes(string path)
    {
        var file = Path.Combine(Root, path + ".bytes");
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    /// <summary>
    /// Invariant culture keeps "0.5" one half on machines whose locale writes a decimal comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string FrameName(string drawing, int frame) => $"{drawing}_{frame:00}";

    private IEnumerable<string[]> Rows(string index) =>
        File.ReadLines(Path.Combine(Root, index)).Select(line => line.Split('\t'));

    private void ReadSprites()
    {
        var pages = new Dictionary<string, Texture>();
        foreach (var row in Rows("sprites.tsv"))
        {
            // Sprites on the same page share one Texture object.
            if (!pages.TryGetValue(row[1], out var page))
                pages.Add(row[1], page = new Texture(row[1]));
            Vector2 Pair(int column) => new(Number(row[column]), Number(row[column + 1]));
            var (corner, pixelSize, designSize) = (Pair(2), Pair(4), Pair(6));
            var slices = new Borders(Number(row[8]), Number(row[9]), Number(row[10]), Number(row[11]));
            sprites.Add(row[0], new Image(row[0], page, new Rect(corner, corner + pixelSize), designSize, slices));
        }

        // An animation exists only where a frame 00 does; its name is what precedes "_00".
        foreach (var first in sprites.Keys.Where(name => name.EndsWith("_00", StringComparison.Ordinal)))
        {
            var (drawing, list) = (first[..^3], new List<Image>());
            // The list's length is the next frame number, so a gap ends the animation: Walk_00,
            // Walk_01 and Walk_03 give two frames.
            while (sprites.TryGetValue(FrameName(drawing, list.Count), out var frame))
                list.Add(frame);
            frames.Add(drawing, list);
        }
    }
}
