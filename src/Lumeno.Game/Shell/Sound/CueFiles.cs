/*
 * Turns a cue into its resource path; SoundManager loads its clips through PathOf at creation, and
 * TK_SoundEffect loads its own the same way.
 */
using static Lumeno.Game.Shell.SoundManager.eSoundType;

namespace Lumeno.Game.Shell;

/// <summary>The resource paths of cues and music.</summary>
public static class CueFiles
{
    private const string Matching = "Sound/Effect/Ingame/Matching/";
    private const string Mission = "Sound/Effect/Ingame/Mission/";
    private const string Stage = "Sound/Effect/Ingame/Stage/";
    private const string UI = "Sound/Effect/UI/";

    public static string MusicPath(string name) => "Sound/BGM/" + name;

    /// <summary>
    /// The first matching arm wins, so single cues stand before the ranges that hold them:
    /// Use_ColorBomb (4) would otherwise match the first range and yield "Use_ColorBomb", not
    /// "lightningloop".
    /// </summary>
    public static string PathOf(eSoundType cue) => cue switch
    {
        Use_ColorBomb => Matching + "lightningloop",
        Use_ColorBombLoop => Matching + "lightningloop02",
        Pang_Crayon => Mission + Pang_GoldBar,
        Fever => MusicPath("Fever"),
        <= Matching_ColorBombX2 or Matching_BombX2_Explosion or bombbomb_grow or cannon_load => Matching + cue,
        <= Pang_Prison or >= Cave_Door => Mission + cue,
        <= BtnCancel or (>= Box_Show and <= level_start) or (>= Firework and <= etfx_shoot_magic) => UI + cue,
        _ => Stage + cue,
    };
}
