/*
 * Numbers the cues, and each number does two jobs. SoundManager indexes its clip and count arrays
 * with it; Enum.GetValues fills the clips in ascending order, so the values must run from 0
 * without gaps or repeats. CueFiles.PathOf compares it with ranges to choose a folder and mostly
 * appends the member's name, so a rename changes the path too.
 */
namespace Lumeno.Game.Shell;

public sealed partial class SoundManager
{
    /// <summary>The sound cues. <see cref="CueFiles"/> knows where each one lies.</summary>
    public enum eSoundType
    {
        // Swaps, matches and special blocks.
        Move_Block = 0,
        Replace_Block = 1,
        Use_Bomb = 2,
        Use_LineBomb = 3,
        Use_ColorBomb = 4,
        Use_ColorBombLoop = 5,
        Matching_Bomb = 6,
        Matching_Normal = 7,
        Matching_BombX2 = 8,
        Matching_BombXLineBomb = 9,
        Matching_ColorBomb = 10,
        Matching_ColorBombX2 = 11,
        Matching_BombX2_Explosion = 57,
        bombbomb_grow = 62,
        /// <summary>
        /// The highest value. A new cue would take 73, which PathOf puts in the Mission folder
        /// unless an earlier arm names it.
        /// </summary>
        cannon_load = 72,

        // Obstacles and goals.
        Pang_Artifact = 12,
        Pang_Bag = 13,
        Pang_BSlate = 14,
        Pang_Cave = 15,
        Pang_Compass = 16,
        Pang_FSlate = 17,
        Pang_GoldBar = 18,
        Pang_GoldBarBox = 19,
        Pang_Ice = 20,
        Pang_JewelTile = 21,
        Pang_Paint = 22,
        Pang_PaintFSlate = 23,
        Pang_Pot = 24,
        Pang_Torch = 25,
        Pang_Bottle = 26,
        Pang_BottleLetter = 27,
        Pang_IronBox = 28,
        /// <summary>
        /// Shares the clip path of Pang_GoldBar but is throttled separately, since starts are
        /// counted by value.
        /// </summary>
        Pang_Crayon = 29,
        Pang_MapExtend = 30,
        Pang_Prison = 31,
        Cave_Door = 68,
        Pang_Marble = 69,
        Pang_MarbleOn = 70,
        Pang_MarbleOff = 71,

        // The course of a stage.
        StageClear_GetStar1 = 37,
        StageClear_GetStar2 = 38,
        StageClear_GetStar3 = 39,
        StageClear_ClearPopup = 40,
        StageClear_ClearLogo = 41,
        StageClear_ChangeLineBomb = 42,
        Open_MissionPopup = 43,
        Close_MissionPopup = 44,
        Stop_Block = 45,
        Stage_ProgressMission = 46,
        Stage_RemainMoveCount5 = 47,
        Click_StartBtn = 48,
        Click_StartVoice = 49,
        Stage_Pickaxe = 50,
        Stage_Shuffle = 51,
        Rail_Move = 58,
        Stage_CarpetStart = 59,
        Carpet_move = 60,
        Stage_ColorbombStart = 61,
        Stage_Twinkle = 66,
        Stage_Idle = 67,

        // Screens and popups.
        OpenPopup = 32,
        ClosePopup = 33,
        OpenAttendPopup = 34,
        BtnOK = 35,
        BtnCancel = 36,
        Box_Show = 52,
        Box_Idle = 53,
        Box_Open = 54,
        /// <summary>
        /// Ends the UI range that begins at Box_Show (52); Fever (55) lies inside it, but PathOf
        /// picks it out earlier.
        /// </summary>
        level_start = 56,
        Firework = 63,
        etfx_explosion_fireball = 64,
        etfx_shoot_magic = 65,

        // Music that plays as a looping effect.
        Fever = 55,
    }
}
