/*
 * Derives the button's scale in each pose from the time since it was last held, so a new press
 * simply restarts the spring.
 */
namespace Lumeno.Game.Screens;

/// <summary>Squeezes a button while it is held, and lets it spring back.</summary>
public sealed class PressFeedback : Poser
{
    private const float Squeezed = 0.92f;
    private const float SpringSeconds = 0.22f;

    private Collider collider = null!;
    /// <summary>
    /// Minus infinity makes the spring long finished, so an untouched button stands at full size.
    /// </summary>
    private double lastHeldAt = double.NegativeInfinity;

    protected override void OnCreate() => collider = Node.Get<Collider>();

    protected override void Apply()
    {
        if (collider.IsPressed)
            lastHeldAt = Time.RealSeconds;
        // While held, the elapsed time is 0 and the scale stays at 0.92; OutBack then overshoots 1
        // before settling.
        var sprungBack = Ease.OutBack.At((float)(Time.RealSeconds - lastHeldAt) / SpringSeconds);
        Lay(Node, Channel.Scale, float.Lerp(Squeezed, 1, sprungBack));
    }
}
