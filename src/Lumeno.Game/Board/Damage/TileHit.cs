using static Lumeno.Game.Board.TileType;

namespace Lumeno.Game.Board;

/// <summary>What one hit does to a tile: what it becomes, how that sounds and which goal it counts for.</summary>
public readonly record struct TileHit(TileType Becomes, eSoundType? Cue = null, MissionType Report = MissionType.None)
{
    /// <summary>Nothing for a tile that such a hit leaves alone. Boxes keep their own count and are not here.</summary>
    /// <param name="isBlast">The hit comes from a line, a bomb or a booster.</param>
    public static TileHit? OnFront(TileType tile, bool isBlast, bool isBooster) => tile switch
    {
        FSlateLv4 or FSlateLv3 or BlindLv4 or BlindLv3 => new(tile - 1),
        FSlateLv2 => new(FSlateLv1, eSoundType.Pang_FSlate),
        >= FSlate_Red_Lv2 and <= FSlate_Purple_Lv2 => new(FSlate_Red + (tile - FSlate_Red_Lv2), eSoundType.Pang_FSlate),
        FSlateLv1 or (>= FSlate_Red and <= FSlate_Purple) => new(None, eSoundType.Pang_FSlate, MissionType.fSlate),
        PrisonLv2 => new(PrisonLv1, eSoundType.Pang_Prison),
        PrisonLv1 => new(None, eSoundType.Pang_Prison, MissionType.Prison),
        BlindLv2 => new(BlindLv1, eSoundType.Pang_Ice),
        BlindLv1 => new(None, eSoundType.Pang_Ice, MissionType.Ice),
        Web => new(None),
        Bag => new(Bag, eSoundType.Pang_Bag, MissionType.Bag),
        Torch_Off => new(Torch_On, eSoundType.Pang_Torch, MissionType.Torch),
        Cave_Open => new(None, eSoundType.Pang_Cave, MissionType.Cave),
        Cave_Close when isBooster => new(None, eSoundType.Pang_Cave, MissionType.Cave),
        IronBox_Lv2 when isBlast => new(IronBox_Lv1, eSoundType.Pang_IronBox),
        IronBox_Lv1 when isBlast => new(None, eSoundType.Pang_IronBox, MissionType.IronBox),
        >= MapExtend_Up and <= MapExtend_Right when !isBlast => new(None, eSoundType.Pang_MapExtend),
        _ => null,
    };

    public static TileHit? OnBack(TileType tile) => tile switch
    {
        BSlateLv3 => new(BSlateLv2),
        BSlateLv2 => new(BSlateLv1, eSoundType.Pang_BSlate),
        BSlateLv1 => new(Normal, eSoundType.Pang_BSlate, MissionType.bSlate),
        Multi01 => new(Normal, Report: MissionType.Multi01),
        JewelDust_Lv2 => new(JewelDust_Lv1, eSoundType.Pang_PaintFSlate),
        JewelDust_Lv1 => new(Normal, eSoundType.Pang_PaintFSlate),
        _ => null,
    };
}
