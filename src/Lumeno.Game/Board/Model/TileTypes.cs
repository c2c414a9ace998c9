using static Lumeno.Game.Board.TileType;

namespace Lumeno.Game.Board;

/// <summary>The families of tile kinds.</summary>
public static class TileTypes
{
    /// <summary>As a front tile: nothing enters or leaves the cell, and the tile takes the hits.</summary>
    public static bool Locks(this TileType front) =>
        front is >= FSlateLv1 and <= MapExtend_Right
            and not (Multi01 or Empty or (>= Painting_1x2 and <= JewelDust_Lv2));

    public static bool IsIce(this TileType front) => front is >= BlindLv1 and <= BlindLv4;

    public static bool IsPrison(this TileType front) => front is PrisonLv1 or PrisonLv2;

    public static bool IsPlainSlate(this TileType front) => front is >= FSlateLv1 and <= FSlateLv4;

    /// <summary>
    /// The colour of a painted front slate of either level; <see cref="BlockType.None"/> for other tiles.
    /// </summary>
    public static BlockType SlateColor(this TileType front) => front switch
    {
        >= FSlate_Red and <= FSlate_Purple => BlockTypes.Colors[front - FSlate_Red],
        >= FSlate_Red_Lv2 and <= FSlate_Purple_Lv2 => BlockTypes.Colors[front - FSlate_Red_Lv2],
        _ => BlockType.None,
    };

    public static bool IsCave(this TileType front) => front is Cave_Close or Cave_Open;

    public static bool IsIronBox(this TileType front) => front is IronBox_Lv1 or IronBox_Lv2;

    public static bool IsGoldBox(this TileType front) => front is (>= GoldBar_UL and <= GoldBar_DR) or GoldBar_UL_9;

    public static bool IsCrayonBox(this TileType front) => front is >= Crayon_UL_5 and <= Crayon_UL_P;

    public static bool IsExtension(this TileType front) => front is >= MapExtend_Up and <= MapExtend_Right;

    /// <summary>Bags and torches never leave their cell, so nothing can be asked of the floor beneath them.</summary>
    public static bool IsPermanent(this TileType front) => front is Bag or Torch_Off or Torch_On;

    public static bool IsDust(this TileType back) => back is JewelDust_Lv1 or JewelDust_Lv2;

    /// <summary>The map extension that a cell can reveal on one of its sides.</summary>
    public static TileType Extension(this Direction side) => side switch
    {
        Direction.Up => MapExtend_Up,
        Direction.Down => MapExtend_Down,
        Direction.Left => MapExtend_Left,
        _ => MapExtend_Right,
    };

    /// <summary>Where a rail sends its load; <see cref="Direction.None"/> for other tiles.</summary>
    public static Direction RailExit(this TileType back) => back switch
    {
        Conveyor_Up or Conveyor_RightUp or Conveyor_LeftUp => Direction.Up,
        Conveyor_Down or Conveyor_RightDown or Conveyor_LeftDown => Direction.Down,
        Conveyor_Left or Conveyor_UpLeft or Conveyor_DownLeft => Direction.Left,
        Conveyor_Right or Conveyor_UpRight or Conveyor_DownRight => Direction.Right,
        _ => Direction.None,
    };
}
