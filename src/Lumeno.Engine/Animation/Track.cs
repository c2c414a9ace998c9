namespace Lumeno.Engine.Animation;

/// <summary>One channel of one node over a clip. The path leads from the animated node; an empty one is that node.</summary>
public readonly record struct Track(string Path, Channel Channel, Curve Curve)
{
    public Track(string path, Channel channel, params float[] evenlySpaced)
        : this(path, channel, Curve.Through(evenlySpaced))
    {
    }
}
