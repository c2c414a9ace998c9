namespace Lumeno.Engine.Scheduling;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool realTime, bool endOfFrame) =>
        (Duration, IsRealTime, IsEndOfFrame) = (seconds, realTime, endOfFrame);

    public static Wait Frame => default;

    /// <summary>Until the late frame steps of this frame are done.</summary>
    public static Wait EndOfFrame => new(0, realTime: true, endOfFrame: true);

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(seconds, realTime: false, endOfFrame: false);

    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true, endOfFrame: false);
}
