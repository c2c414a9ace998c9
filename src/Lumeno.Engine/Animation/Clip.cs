namespace Lumeno.Engine.Animation;

/// <summary>A named animation of a tree of nodes.</summary>
public sealed class Clip(string name, float seconds, params Track[] tracks)
{
    public string Name => name;

    public float Seconds => seconds;

    internal ReadOnlySpan<Track> Tracks => tracks;

    /// <summary>How far the clip has come at an age, from 0 to 1. One that does not loop holds its end.</summary>
    internal float ProgressAt(double age, bool loop) => (float)(loop ? age / seconds % 1 : Math.Min(age / seconds, 1));
}
