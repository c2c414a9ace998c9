/*
 * Reduces a map to one text of back, front and block codes, cell by cell, so that maps with equal
 * texts count as alike. The Family methods do the reducing, by replacing a code with one that
 * stands for its whole kind.
 */
namespace Lumeno.Playtest.Generating;

/// <summary>Tells when two maps are the same board to a player.</summary>
internal static class Likeness
{
    /// <summary>What stands where, whatever its colour and its level.</summary>
    public static string LayoutOf(MapSheet map) => string.Join(' ', Cell.All.Select(cell =>
        $"{Family(map.BackAt(cell))},{Family(map.FrontAt(cell))},{Family(map.BlockAt(cell))}"));

    /// <summary>
    /// The first matching arm wins. A tile that fits none stands for itself, so JewelTile and
    /// Normal stay different.
    /// </summary>
    private static TileType Family(TileType tile) => tile switch
    {
        >= TileType.BSlateLv1 and <= TileType.BSlateLv3 => TileType.BSlateLv1,
        _ when tile.IsPlainSlate() => TileType.FSlateLv1,
        _ when tile.SlateColor() != BlockType.None => TileType.FSlate_Red,
        _ when tile.IsIce() => TileType.BlindLv1,
        _ when tile.IsPrison() => TileType.PrisonLv1,
        _ when tile.IsIronBox() => TileType.IronBox_Lv1,
        _ when tile.IsCave() => TileType.Cave_Open,
        _ when tile.IsDust() => TileType.JewelDust_Lv1,
        _ when tile.IsGoldBox() => TileType.GoldBar_UL,
        _ when tile.IsCrayonBox() => TileType.Crayon_UL_5,
        _ => tile,
    };

    /// <summary>
    /// Pots come first, because the last arm would keep an obstacle's own code, and with it its
    /// level or colour.
    /// </summary>
    private static BlockType Family(BlockType block) => block switch
    {
        _ when block.IsPot() => BlockType.DisBLv01,
        _ when block.IsColorPot() => BlockType.DisColor_Red,
        _ => block.IsObstacle() ? block : BlockType.Random,
    };
}
