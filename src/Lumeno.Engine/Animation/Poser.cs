namespace Lumeno.Engine.Animation;

/// <summary>
/// A component that moves its node, or nodes below it, in the picture only. It works when a picture is drawn, so a run
/// without a window pays nothing for it, and positions, colliders and tweens are not disturbed by it.
/// </summary>
public abstract class Poser : Component
{
    protected internal abstract void Apply();

    /// <summary>Poses this node or one below it for the picture being drawn.</summary>
    protected static void Lay(Node node, Channel channel, float value, float weight = 1)
    {
        if (node.IsActive)
            node.Pose = node.Pose.With(channel, value, weight);
    }

    /// <summary>Poses this node's tree as a clip has it at a fraction of its length.</summary>
    protected void Lay(Clip clip, float progress, float weight = 1)
    {
        foreach (var track in clip.Tracks)
            Lay(track.Path.Length == 0 ? Node : Node.Find(track.Path), track.Channel, track.Curve.At(progress), weight);
    }
}
