namespace Lumeno.Desktop.Audio;

/// <summary>The decoded sound of one play of a clip. Reading never waits for a disk or a decoder.</summary>
internal interface ISamples : IDisposable
{
    /// <summary>Frames a second; 0 until the decoder has started.</summary>
    int Rate { get; }

    bool Loop { set; }

    bool HasEnded { get; }

    /// <summary>Takes the next left and right sample, unless the sound has ended or the decoder is behind.</summary>
    bool TryRead(out Vector2 frame);
}
