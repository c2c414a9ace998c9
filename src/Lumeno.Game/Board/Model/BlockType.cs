namespace Lumeno.Game.Board;

/// <summary>
/// The kind of a block, and the block code of a cell file. Each colour has six codes, the plain colour and its
/// variants; a block on the board keeps only the plain colour, and the variant becomes its <see cref="SBlockType"/>.
/// </summary>
public enum BlockType
{
    None = -1,

    /// <summary>In a cell file: a colour that is chosen when the board is filled.</summary>
    Random = 0,

    RedBlock = 1, RedBlock_V, RedBlock_H, RedBlock_B, RedBlock_C, RedBlock_E,
    OrangeBlock = 7, OrangeBlock_V, OrangeBlock_H, OrangeBlock_B, OrangeBlock_C, OrangeBlock_E,
    YellowBlock = 13, YellowBlock_V, YellowBlock_H, YellowBlock_B, YellowBlock_C, YellowBlock_E,
    GreenBlock = 19, GreenBlock_V, GreenBlock_H, GreenBlock_B, GreenBlock_C, GreenBlock_E,
    BlueBlock = 25, BlueBlock_V, BlueBlock_H, BlueBlock_B, BlueBlock_C, BlueBlock_E,
    PurpleBlock = 31, PurpleBlock_V, PurpleBlock_H, PurpleBlock_B, PurpleBlock_C, PurpleBlock_E,

    /// <summary>The type of every colour bomb until it fires.</summary>
    Bomb01 = 37,

    Compass = 38,
    Artifact = 39, Artifact_B,

    /// <summary>Clay pots that take one to four hits.</summary>
    DisBLv01 = 41, DisBLv02, DisBLv03, DisBLv04,

    /// <summary>In a goal: any block of that special kind.</summary>
    AllBomb = 45, AllVLine, AllHLine, ColorBomb,

    Max = 49,

    /// <summary>In a cell file: the cell starts without a block.</summary>
    Empty = 50,

    /// <summary>Glazed pots, which only a match of their own colour splashes.</summary>
    DisColor_Red = 51, DisColor_Orange, DisColor_Yellow, DisColor_Green, DisColor_Blue, DisColor_Purple,

    Marble_On = 57, MarbleLv2_On, Marble_Off, MarbleLv2_Off,
    Letter_Lock = 61, Letter_Unlock,
}
