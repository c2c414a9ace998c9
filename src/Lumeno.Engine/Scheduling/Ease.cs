namespace Lumeno.Engine.Scheduling;

/// <summary>How a motion spreads over its time. <see cref="Easing"/> holds the curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutCubic,
    OutQuint,
    OutSine,
    InOutSine,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,
}
