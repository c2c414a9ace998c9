/*
 * Muzzle and Impact play frames behind their particles, CannonHit has particles only, and Missile
 * is a node that emits for as long as it flies.
 */
using static Lumeno.Game.Effects.Fx;

namespace Lumeno.Game.Effects;

/// <summary>The blue fire that the ship shoots, for the cannon booster and in the finale.</summary>
public static class ProjectileLooks
{
    private static readonly ParticleStyle Exhaust =
        Glow(Azure, 70, 0.16f) with { Rate = 200, Trails = true, SizeOverLife = Curve.Between(1, 0.2f) };

    private static readonly ParticleStyle Glitter = Wake(110, 24, Frost, Color.White);

    public static Look Muzzle => new(Glow(Azure, 170, 0.25f), Sparks(7, 75, 0.25f, Frost))
    {
        Flipbook = ("FxBlueBurst", 95, 0.25f),
    };

    /// <summary>
    /// The glints live up to 0.5 seconds and keep the node shown after the frames have ended at
    /// 0.28.
    /// </summary>
    public static Look Impact => new(Glow(Azure.Faded(0.6f), 170, 0.3f), Glints(5, 80, 0.5f, Frost, Azure))
    {
        Flipbook = ("FxBlueBurst", 125, 0.28f),
    };

    public static Look CannonHit => new(
        Sigil(Frost, 250, 0.65f),
        Shockwave(Azure, 340, 0.45f),
        Flash(Color.White, 230),
        Sparks(16, 190, 0.45f, Frost, Azure),
        Embers(14, 160, 0.8f, Frost, Azure));

    /// <summary>
    /// FacesTravel hides the fireball until the node has moved from where it was activated.
    /// </summary>
    public static Node Missile() => Group("Missile",
        Emitter("Exhaust", Exhaust),
        Emitter("Glitter", Glitter),
        Picture("Fireball", "FxFireballBlue", 190, 101).With<FacesTravel>());
}
