namespace Lumeno.Engine;

/// <summary>A world's two clocks: real time, and game time, which follows the time scale.</summary>
public sealed class FrameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The real seconds of every frame.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.3 s ends after 18 frames and never after 19.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>The number of the running frame, or of the last one between frames.</summary>
    public long Frame { get; private set; }

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>How many things outside the game hold it still. While any does, no game time passes.</summary>
    public int Holds { get; set; }

    /// <summary>The game seconds of this frame.</summary>
    public float Delta { get; private set; } = Step;

    public double GameSeconds { get; private set; }

    public double RealSeconds { get; private set; }

    public double Seconds(bool realTime) => realTime ? RealSeconds : GameSeconds;

    public float DeltaOf(bool realTime) => realTime ? Step : Delta;

    internal void Advance()
    {
        var scale = Holds > 0 ? 0 : Scale;
        Frame++;
        Delta = Step * scale;
        GameSeconds += (double)scale / FramesPerSecond;
        RealSeconds = (double)Frame / FramesPerSecond;
    }
}
