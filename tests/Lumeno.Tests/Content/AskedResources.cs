namespace Lumeno.Tests.Content;

/// <summary>Passes requests on, and notes the name of every sprite that was handed out.</summary>
internal sealed class AskedResources(IResources content, ISet<string> asked) : IResources
{
    public Image Sprite(string name)
    {
        asked.Add(name);
        return content.Sprite(name);
    }

    public IReadOnlyList<Image> Frames(string name)
    {
        var frames = content.Frames(name);
        asked.UnionWith(frames.Select(frame => frame.Name));
        return frames;
    }

    public SoundClip? Sound(string path) => content.Sound(path);

    public byte[]? Bytes(string path) => content.Bytes(path);
}
