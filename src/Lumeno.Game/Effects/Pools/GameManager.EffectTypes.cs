/*
 * Translates what broke into the effect to show. The AddPangEffect overloads of EffectManager call
 * these methods and pass the result on, where Max ends the call without taking a copy from a pool.
 */
namespace Lumeno.Game.Shell;

// Which effect shows when something breaks; EffectType.Max for none.
public sealed partial class GameManager
{
    /// <summary>
    /// A pot keeps its distance from the red one: DisColor_Red + 2 gives Pot_Red + 2, the yellow
    /// pot. This holds only while both enums list the colours in the same order.
    /// </summary>
    public static EffectType GetEffectTypeByBlockType(BlockType type) => type switch
    {
        _ when type.IsColor() => EffectType.RedBlock + type.ColorIndex(),
        _ when type.IsColorPot() => EffectType.Pot_Red + (type - BlockType.DisColor_Red),
        BlockType.DisBLv01 => EffectType.Pot_White,
        BlockType.Marble_On or BlockType.Marble_Off => EffectType.Marble,
        BlockType.Letter_Unlock => EffectType.bottle_particle,
        _ => EffectType.Max,
    };

    public static EffectType GetEffectTypeBySpecialType(SBlockType type) => type switch
    {
        SBlockType.VLine => EffectType.VLine,
        SBlockType.HLine => EffectType.HLine,
        SBlockType.Bomb => EffectType.Bomb,
        SBlockType.ColorBomb => EffectType.ColorBomb,
        _ => EffectType.Max,
    };

    /// <summary>
    /// Both levels of a coloured slate share one effect, each measured from its own red member:
    /// FSlate_Red_Lv2 + 3 gives FSlate_Red + 3, the green one. The range arms include both ends, so
    /// a tile type inserted inside a range would be caught by it.
    /// </summary>
    public static EffectType GetEffectTypeByTileType(TileType type) => type switch
    {
        TileType.BSlateLv1 => EffectType.BSlateLv1,
        TileType.BSlateLv2 => EffectType.BSlateLv2,
        TileType.FSlateLv1 or TileType.FSlateLv2 => EffectType.FSlate,
        TileType.PrisonLv1 or TileType.PrisonLv2 => EffectType.Prison,
        >= TileType.BlindLv1 and <= TileType.BlindLv4 => EffectType.Ice,
        >= TileType.FSlate_Red and <= TileType.FSlate_Purple => EffectType.FSlate_Red + (type - TileType.FSlate_Red),
        >= TileType.FSlate_Red_Lv2 and <= TileType.FSlate_Purple_Lv2 =>
            EffectType.FSlate_Red + (type - TileType.FSlate_Red_Lv2),
        TileType.Cave_Open => EffectType.Cave,
        TileType.JewelDust_Lv1 or TileType.JewelDust_Lv2 => EffectType.JewelDust,
        TileType.IronBox_Lv1 => EffectType.Iron_Box_particleA,
        TileType.IronBox_Lv2 => EffectType.Iron_Box_particleB,
        _ => EffectType.Max,
    };
}
