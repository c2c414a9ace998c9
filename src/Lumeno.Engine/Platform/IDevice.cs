namespace Lumeno.Engine.Platform;

public interface IDevice
{
    /// <summary>The player's language as a tag such as "en", "ko-KR" or "zh-TW"; empty when it is not known.</summary>
    string Language { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Opens an http or https address in the player's browser. Anything else is refused.</summary>
    bool OpenLink(string address);

    /// <summary>Opens one of the documents that ship with the game, by its file name.</summary>
    bool OpenDocument(string fileName);

    /// <summary>The picture in an image file, or null when the bytes are not one.</summary>
    Image? DecodeImage(byte[] file);

    /// <summary>Tells whoever runs the game, in one line, of a fault that the game itself cannot show.</summary>
    void ReportFault(string line);

    /// <summary>Gives unused memory back to the system. It takes a frame or two, so it is for when nothing moves.</summary>
    void CleanUpMemory();

    /// <summary>Ends the application after this frame.</summary>
    void Quit();
}
