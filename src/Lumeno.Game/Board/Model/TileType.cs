namespace Lumeno.Game.Board;

/// <summary>The code of a cell's back layer (under the block) or front layer (over it, or in its place).</summary>
public enum TileType
{
    /// <summary>Back: a hole in the board. Front: nothing.</summary>
    None = 0,

    // Back: floors.
    Normal = 1,
    Dir_L2R = 2, Dir_U2D, Dir_L2U, Dir_L2D, Dir_R2U, Dir_R2D,
    Goal = 8,
    JewelTile = 9,
    Rock01 = 10,
    BSlateLv1 = 11, BSlateLv2, BSlateLv3,

    // Front: crates, and the bars and ice that hold a block.
    FSlateLv1 = 14, FSlateLv2, FSlateLv3, FSlateLv4,
    PrisonLv1 = 18, PrisonLv2,
    BlindLv1 = 20, BlindLv2, BlindLv3, BlindLv4,

    // The two spreading tiles: moss at the back, webs in front.
    Multi01 = 24,
    Web = 25,

    // Front.
    Empty = 26,
    FSlate_Red = 27, FSlate_Orange, FSlate_Yellow, FSlate_Green, FSlate_Blue, FSlate_Purple,
    Bag = 33,
    Torch_Off = 34, Torch_On,
    Cave_Close = 36, Cave_Open,
    GoldBar_UL = 38, GoldBar_UR, GoldBar_DL, GoldBar_DR,
    Painting_1x2 = 42, Painting_2x1, Painting_2x2, Painting_3x3, Painting_Child,

    // Back: what covers a painting.
    JewelDust_Lv1 = 47, JewelDust_Lv2,

    // Front.
    GoldBar_UL_9 = 49,
    FSlate_Red_Lv2 = 50, FSlate_Orange_Lv2, FSlate_Yellow_Lv2, FSlate_Green_Lv2, FSlate_Blue_Lv2, FSlate_Purple_Lv2,
    IronBox_Lv1 = 56, IronBox_Lv2,
    Crayon_UL_5 = 58, Crayon_UR, Crayon_DL, Crayon_DR,
    Crayon_UL_R = 62, Crayon_UL_Y, Crayon_UL_G, Crayon_UL_B, Crayon_UL_P,
    MapExtend_Up = 67, MapExtend_Down, MapExtend_Left, MapExtend_Right,

    // Back: rails, which lead out in the direction named last, and warp markers.
    Conveyor_Up = 71, Conveyor_Down, Conveyor_Left, Conveyor_Right,
    Conveyor_RightUp = 75, Conveyor_RightDown, Conveyor_LeftUp, Conveyor_LeftDown,
    Conveyor_UpRight = 79, Conveyor_UpLeft, Conveyor_DownRight, Conveyor_DownLeft,
    Warp_Up = 83, Warp_Down, Warp_Left, Warp_Right,
}
