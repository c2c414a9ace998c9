/*
 * Lists how every pooled effect is built and hands the builders to the catalog. Table holds the
 * rows, All sorts them by EffectType, and Register files each template under its path.
 * EffectManager then fetches the templates back by those paths, and uses the number of an
 * EffectType as the index into All, its templates and its pools alike. The types must therefore
 * run from 0 without gaps, with exactly one row each: a missing or doubled row would shift all the
 * later ones onto the wrong effect.
 */
using static Lumeno.Game.Effects.EffectType;

namespace Lumeno.Game.Effects;

/// <summary>For each kind of effect: the resource path of its template, how many copies are pooled, and its look.</summary>
public static class EffectKinds
{
    /// <summary>
    /// Mission items and beams have no EffectType, so they stay out of All; EffectManager keeps
    /// separate pools for them and finds their templates by these two paths.
    /// </summary>
    public const string MissionItemPath = "Prefabs/Effect/MissionBlockEffect";
    public const string BeamPath = "Effect/ColorBombBeam/Prefab/ColorBombBeam";

    /// <summary>
    /// Copies cap how many of one kind can show at once: with 11 in the pool, a twelfth request
    /// while all are showing restarts the oldest at its new place.
    /// </summary>
    private const int Few = 11;
    private const int Volley = 51;
    private const int Boardful = 82;

    /// <summary>In the order of <see cref="EffectType"/>.</summary>
    public static readonly IReadOnlyList<Kind> All = [.. Table().OrderBy(kind => kind.Type)];

    /// <summary>
    /// Has to run before EffectManager is created, since its OnCreate looks up each of these paths
    /// in the game's catalog.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var kind in All)
            catalog.AddTemplate(kind.Path, kind.Template);
        catalog.AddTemplate(MissionItemPath, CBezierCurve.Template);
        catalog.AddTemplate(BeamPath, ColorBombBeam.Template);
    }

    /// <summary>
    /// Rows may stand in any order, because All sorts them.
    /// </summary>
    private static IEnumerable<Kind> Table() =>
    [
        new(VLine, "Prefabs/Effect/VerticalStripes", Few, SpecialLooks.Stripes(90).ChildrenScaled(0.1f)),
        new(HLine, "Prefabs/Effect/HorizontalStripes", Few, SpecialLooks.Stripes(0).ChildrenScaled(0.1f)),
        new(Bomb, "Prefabs/Effect/BombParticles", Few, SpecialLooks.Bomb.ChildrenScaled(0.1f)),
        new(ColorBomb, "Prefabs/Effect/ColorBombParticles", Few, SpecialLooks.ColorBomb.ChildrenScaled(0.1f)),
        new(ColorBombSpriteAni, "SpriteAnimation/Bomb/Prefab/jewel_Action_06", Few, ColorBombCharge.Template),
        new(ColorBomb_AfterParticle, "Prefabs/Effect/ColorBomb_AfterParticle", Few, BlastLooks.ColorBomb.Build),
        new(Bomb_Blast, "Prefabs/Effect/BombBlast", Few, EffectPoolList.oPangBombEffect),
        new(BombBomb_Blast, "Prefabs/Effect/BombBombBlast", Few, EffectPoolList.oPangBomb2Effect),
        new(IdleTwinkle, "Prefabs/Effect/Twinkle_IdleEffect", Boardful, SpecialLooks.Twinkle.Build),
        new(Boost_1, "Prefabs/Effect/ArcaneSphereBlast", Few, ProjectileLooks.CannonHit.Build),
        new(MuzzleFireballBlue, "ParticleEffect/genie_projectile/MuzzleFireballBlue", Volley, ProjectileLooks.Muzzle.Build),
        new(MagicMissileBlue, "ParticleEffect/genie_projectile/MagicMissileBlue", Volley, ProjectileLooks.Missile),
        new(ExplosionFireballBlue, "ParticleEffect/genie_projectile/ExplosionFireballBlue", Volley,
            ProjectileLooks.Impact.Build),
        new(GoldBox_particle, "ParticleEffect/2x2/GoldBox_particle", Few, DebrisLooks.GoldBox.ChildrenScaled(0.2f)),
        new(Crayon_box_particle, "ParticleEffect/2x2/Crayon_box_particle", Few, DebrisLooks.CrayonBox.ChildrenScaled(0.2f)),
        new(jeweltile_particle, "ParticleEffect/Slate/JewelTile/Prefab/jeweltile_particle", Volley,
            SpecialLooks.JewelTile.RootScaled(0.1f)),
        Debris(Pot_White, "Block/Pot/Prefab/WhitePotMatchParticles", DebrisLooks.ClayPot),
        Debris(Marble, "Block/Marble/Prefab/marble_particle", DebrisLooks.Marble),
        Debris(bottle_particle, "Slate/letter/Prefab/bottle_particle", DebrisLooks.Bottle),
        Debris(FSlate, "Slate/FSlate/Prefab/boxBase_A_particle", DebrisLooks.Crate),
        Debris(Ice, "Slate/Ice/Prefab/IcePrision_A_particle", DebrisLooks.Ice),
        Debris(Prison, "Slate/Prison/Prefab/JailFrame_particle", DebrisLooks.Prison),
        Debris(BSlateLv1, "Slate/BSlateLv1/Prefab/stoneTileA_particle", DebrisLooks.ThinSlab),
        Debris(BSlateLv2, "Slate/BSlateLv2/Prefab/stoneTileB_particle", DebrisLooks.ThickSlab),
        Debris(Cave, "Slate/Cave/Prefab/Cave_particle", DebrisLooks.Cave),
        Debris(JewelDust, "Slate/JewelDust/Prefab/JewelDust_particle", DebrisLooks.JewelDust),
        Debris(Iron_Box_particleA, "Slate/IronBox/Iron_Box_particleA", DebrisLooks.IronBoxBurst),
        Debris(Iron_Box_particleB, "Slate/IronBox/Iron_Box_particleB", DebrisLooks.IronBoxDented),
        .. Hue.All.SelectMany(Colored),
    ];

    /// <summary>
    /// Adds the colour's index to the red member of each run, so the six members of a run must be
    /// adjacent and in colour order. Blue has index 4 and lands on RedBlock + 4, with the path
    /// ParticleEffect/Block/Normal/Prefab/BlueBlockMatchParticles.
    /// </summary>
    private static Kind[] Colored(Hue hue) =>
    [
        Debris(RedBlock + hue.Index, $"Block/Normal/Prefab/{hue.Name}BlockMatchParticles", DebrisLooks.Gem(hue), Boardful),
        Debris(Pot_Red + hue.Index, $"Block/Pot/Prefab/{hue.Name}PotMatchParticles", DebrisLooks.GlazedPot(hue)),
        Debris(FSlate_Red + hue.Index, $"Slate/FSlate/Prefab/box{hue.Name}_A_particle", DebrisLooks.PaintedCrate(hue)),
    ];

    /// <summary>
    /// Puts ParticleEffect/ before the path, so callers leave it out.
    /// </summary>
    private static Kind Debris(EffectType type, string path, Look look, int copies = Few) =>
        new(type, $"ParticleEffect/{path}", copies, look.ChildrenScaled(0.1f));

    /// <summary>
    /// Template is a function and not a node, as a pool needs a new node for each copy.
    /// </summary>
    public sealed record Kind(EffectType Type, string Path, int Copies, Func<Node> Template);
}
