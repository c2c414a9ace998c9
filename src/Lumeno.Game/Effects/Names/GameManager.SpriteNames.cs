/*
 * Maps game enums to sprite names with static lookups that share no state and fall back to an
 * empty string. Colour-dependent names come from Hue, either through Hue.Of, whose null result
 * becomes an empty name, or by subtracting the first member of an enum range to index Hue.All:
 * FSlate_Red gives index 0. Those ranges only work while their members are consecutive and in the
 * order of Hue.All. Several tile levels share one picture, such as FSlateLv2 to FSlateLv4, so a
 * level cannot be read back from a name.
 */
namespace Lumeno.Game.Shell;

// The sprites of blocks, tiles and goals. An empty name draws nothing.
public sealed partial class GameManager
{
    /// <summary>
    /// Arms are tried in order, so a type with its own picture wins before stype is looked at: a
    /// Compass stays "Compass" even with SBlockType.Bomb. Pots are handed to GetBlockNameByType.
    /// Among the remaining types, ColorBomb and Fish ignore the colour, while lines and bombs take
    /// their variant from the hue and any other stype gives the plain block. The closing fallback
    /// turns the null of a type without a hue into an empty name.
    /// </summary>
    public static string GetBlockSpriteNameByType(BlockType type, SBlockType stype) => type switch
    {
        BlockType.Compass => "Compass",
        BlockType.Artifact => "Artifact_A",
        BlockType.Artifact_B => "Artifact_B",
        BlockType.DisBLv01 => "DisBlock",
        BlockType.DisBLv02 => "DisBlock_Lv2",
        BlockType.DisBLv03 => "DisBlock_Lv3",
        BlockType.DisBLv04 => "DisBlock_Lv4",
        _ when type.IsColorPot() => GetBlockNameByType(type),
        BlockType.Marble_On => "Marble_On",
        BlockType.Marble_Off => "Marble_Off",
        BlockType.Letter_Lock => "Letter_Lock",
        BlockType.Letter_Unlock => "Letter_Unlock",
        _ => stype switch
        {
            SBlockType.VLine => Hue.Of(type)?.Vertical,
            SBlockType.HLine => Hue.Of(type)?.Horizontal,
            SBlockType.Bomb => Hue.Of(type)?.Bomb,
            SBlockType.ColorBomb => "ColorBomb",
            SBlockType.Fish => "Bag_Coin2",
            _ => Hue.Of(type)?.Name,
        } ?? "",
    };

    /// <summary>Empty for the tiles that have objects of their own.</summary>
    public static string GetTileSpriteNameByType(TileType type) => type switch
    {
        TileType.JewelTile => "JewelTile",
        TileType.BSlateLv1 => "BSlateLv1",
        TileType.BSlateLv2 => "BSlateLv2",
        TileType.BSlateLv3 => "BSlateLv3",
        TileType.FSlateLv1 => "FSlateLv1",
        >= TileType.FSlateLv2 and <= TileType.FSlateLv4 => "FSlateLv2",
        TileType.BlindLv1 => "IceLv1",
        >= TileType.BlindLv2 and <= TileType.BlindLv4 => "IceLv2",
        TileType.Multi01 => "Multi01",
        TileType.Web => "Multi02",
        >= TileType.FSlate_Red and <= TileType.FSlate_Purple => Hue.All[type - TileType.FSlate_Red].Slate,
        >= TileType.FSlate_Red_Lv2 and <= TileType.FSlate_Purple_Lv2 => Hue.All[type - TileType.FSlate_Red_Lv2].ThickSlate,
        TileType.Torch_Off => "Torch_Off",
        TileType.Torch_On => "Torch_On",
        TileType.JewelDust_Lv1 => "JewelDust_B",
        TileType.JewelDust_Lv2 => "JewelDust_A",
        TileType.IronBox_Lv1 => "Box_Iron_A",
        TileType.IronBox_Lv2 => "Box_Iron_B",
        >= TileType.Conveyor_Up and <= TileType.Conveyor_Right => "rail_straight",
        >= TileType.Conveyor_RightUp and <= TileType.Conveyor_DownLeft => "rail_corner",
        _ => "",
    };

    /// <summary>
    /// Pots get no separate case here, unlike in GetBlockNameByType; the result rests on Hue.Of
    /// alone, and a type without a hue gives an empty name.
    /// </summary>
    public static string GetCrayonSpriteName(BlockType type) => Hue.Of(type)?.Crayon ?? "";

    /// <summary>The sprite of a plain block or a coloured pot.</summary>
    public static string GetBlockNameByType(BlockType type) =>
        type.IsColorPot() ? Hue.All[type - BlockType.DisColor_Red].Pot : Hue.Of(type)?.Name ?? "";

    /// <summary>Empty for the goals whose icon depends on a colour.</summary>
    public static string GetMissionIconByMissionType(MissionType type) => type switch
    {
        MissionType.Score => "StarYellow",
        MissionType.bSlate => "BSlateLv1",
        MissionType.Block => "RedF",
        MissionType.Compass => "Compass",
        MissionType.Artifact => "Artifact_A",
        MissionType.Artifact_B => "Artifact_B",
        MissionType.JewelTile => "JewelTile",
        MissionType.Multi01 => "Multi01",
        MissionType.Web => "Multi02",
        MissionType.DisBlock => "DisBlock",
        MissionType.fSlate => "FSlateLv1",
        MissionType.Marble => "Marble_On",
        MissionType.Letter => "Letter_Open",
        MissionType.Bag => "Bag_Coin",
        MissionType.Torch => "Torch_Lamp",
        MissionType.Cave => "Cave_Airplane",
        MissionType.GoldBar => "GoldBar_Icon",
        MissionType.Ice => "IceLv1",
        MissionType.Painting => "Painting_Icon",
        MissionType.Crayon => "Crayon_Icon",
        MissionType.IronBox => "Box_Iron_B",
        MissionType.Prison => "Prison_Mission",
        _ => "",
    };
}
