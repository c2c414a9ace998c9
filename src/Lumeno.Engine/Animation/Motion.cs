namespace Lumeno.Engine.Animation;

/// <summary>Plays one clip from the moment its node is shown: a sway, a twinkle, a pop.</summary>
public sealed class Motion(Clip clip) : Poser
{
    private double shownAt;

    public bool Loop { get; init; } = true;

    public bool IsRealTime { get; init; } = true;

    /// <summary>The fraction of the clip that it starts at, which keeps neighbours out of step.</summary>
    public float Phase { get; init; }

    /// <summary>Loops one channel of the node itself through evenly spaced values.</summary>
    public static Motion Looping(Channel channel, float seconds, float[] values, float phase = 0) =>
        new(new Clip("", seconds, new Track("", channel, values))) { Phase = phase };

    /// <summary>Turns the node steadily, anticlockwise for positive degrees.</summary>
    public static Motion Turning(float degreesPerSecond) => new(new Clip(
        "",
        360 / MathF.Abs(degreesPerSecond),
        new Track("", Channel.Rotation, Curve.Between(0, 360 * MathF.Sign(degreesPerSecond)))));

    public void Restart() => shownAt = Time.Seconds(IsRealTime);

    protected internal override void OnActivate() => Restart();

    protected internal override void Apply() =>
        Lay(clip, clip.ProgressAt(Time.Seconds(IsRealTime) - shownAt + (Phase * clip.Seconds), Loop));
}
