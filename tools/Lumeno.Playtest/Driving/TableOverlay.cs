using System.Security.Cryptography;
using System.Text;

namespace Lumeno.Playtest.Driving;

/// <summary>The baked content with some of its tables replaced.</summary>
public class TableOverlay(IResources content) : IResources
{
    private static readonly byte[] EmptyTable = Encrypt("");

    private readonly Dictionary<string, byte[]?> replaced = [];

    /// <summary>Replaces a table by a plain text, which the game then reads as it reads a baked one.</summary>
    public TableOverlay With(string resource, string text) => WithBytes(resource, Encrypt(text));

    /// <summary>Replaces a table's file as it lies on disk; null takes it away.</summary>
    public TableOverlay WithBytes(string resource, byte[]? file)
    {
        replaced[resource] = file;
        return this;
    }

    /// <summary>Empties the message tables, whose loading is most of the start of a world that nobody looks at.</summary>
    public TableOverlay WithoutMessages() =>
        Language.All.Aggregate(this, (tables, language) => tables.WithBytes(language.MessageResource, EmptyTable));

    public Image Sprite(string name) => content.Sprite(name);

    public IReadOnlyList<Image> Frames(string name) => content.Frames(name);

    public SoundClip? Sound(string path) => content.Sound(path);

    public virtual byte[]? Bytes(string path) => replaced.TryGetValue(path, out var file) ? file : content.Bytes(path);

    protected static byte[] Encrypt(string text)
    {
        using var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(BuildSettings.Shipped.TableKey);
        return des.EncryptCbc(Encoding.UTF8.GetBytes(text), iv: des.Key);
    }
}
