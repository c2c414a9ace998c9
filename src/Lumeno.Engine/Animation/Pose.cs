namespace Lumeno.Engine.Animation;

/// <summary>What animation lays over a node's own transform and opacity, for one picture.</summary>
internal readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1);

    /// <summary>Adds a channel's value; a weight below 1 takes it only so far from rest.</summary>
    public Pose With(Channel channel, float value, float weight)
    {
        var (shift, factor) = (value * weight, float.Lerp(1, value, weight));
        return channel switch
        {
            Channel.X => this with { Offset = Offset + new Vector2(shift, 0) },
            Channel.Y => this with { Offset = Offset + new Vector2(0, shift) },
            Channel.Rotation => this with { Rotation = Rotation + shift },
            Channel.Scale => this with { Scale = Scale * factor },
            Channel.ScaleX => this with { Scale = Scale * new Vector2(factor, 1) },
            Channel.ScaleY => this with { Scale = Scale * new Vector2(1, factor) },
            _ => this with { Alpha = Alpha * factor },
        };
    }
}
