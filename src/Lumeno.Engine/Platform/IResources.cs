namespace Lumeno.Engine.Platform;

/// <summary>The content that ships with the game. It never changes, so worlds on any thread may share it.</summary>
public interface IResources
{
    /// <summary>The sprite of a name. Throws when there is none.</summary>
    Image Sprite(string name);

    /// <summary>The frames of an animated drawing, in order. Throws when there are none.</summary>
    IReadOnlyList<Image> Frames(string name);

    /// <summary>The sound at a resource path, or null.</summary>
    SoundClip? Sound(string path);

    /// <summary>The data at a resource path such as "Table/StageData_Kor", or null.</summary>
    byte[]? Bytes(string path);
}
