namespace Lumeno.Engine.Animation;

/// <summary>What a track animates. Positions and rotation add to the node's own; scales and alpha multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
