/*
 * Builds the ship's nodes: a wake, a hull that sways by itself, and two empty nodes that mark
 * positions. FieldUI moves the ship as a whole and finds Wake, EffectPos and Boost1_StartPos by
 * name, so those names must change in both places.
 */
namespace Lumeno.Game.Screens;

/// <summary>The ship above the board, which carries the cannon and fires the finale.</summary>
public static class FlyingShip
{
    private const float Scale = 0.72f;

    /// <summary>
    /// The markers sit outside the scaled Hull group, so their offsets are scaled by hand: (132,
    /// -8) becomes about (95, -5.8).
    /// </summary>
    private static readonly Vector2 BowLantern = new Vector2(132, -8) * Scale;
    private static readonly Vector2 Muzzle = new Vector2(103, -69) * Scale;

    private static readonly Clip Sailing = new("sail", 4.4f,
        new Track("", Channel.Y, -4, 5, -4),
        new Track("", Channel.Rotation, 0, 2.2f, 0, -2.2f, 0));

    private static readonly ParticleStyle Wake = new("FxSparkle", "FxDot")
    {
        Rate = 9,
        Prewarm = true,
        Trails = true,
        Life = (1, 1.6f),
        Area = new Vector2(30, 30),
        Heading = (175, 205),
        Speed = (25, 55),
        Size = (9, 20),
        Colors = [Color.Hex(0xFFDD66), Color.Hex(0x8FF5E6)],
        Additive = true,
    };

    public static Node Template() => Group("ship",
        Emitter("Wake", Wake).At(-80, -55),
        Group("Hull", Picture("Ship", "Ship"), Picture("Cannon", "ShipCannon").At(62, -40).Rotated(-35))
            .Scaled(Scale).With(new Motion(Sailing)),
        Group("Effect", Group("EffectPos").At(BowLantern.X, BowLantern.Y)),
        Group("Boost1_StartPos").At(Muzzle.X, Muzzle.Y));
}
