/*
 * Maps a swapped pair to its combination without changing either block; GameManager stores the
 * answer when the swap starts and acts on it after both have arrived.
 */
using static Lumeno.Game.Board.SBlockType;

namespace Lumeno.Game.Board;

public static class Combinations
{
    /// <summary>What two blocks set off when they are swapped with each other, in either order.</summary>
    public static SPangType Of(BlockData first, BlockData second)
    {
        // The patterns below name the lower mSType first, so this sort lets one arm serve both
        // orders: a Bomb dragged onto an HLine is matched as (HLine, Bomb).
        var (lesser, greater) = first.mSType <= second.mSType ? (first, second) : (second, first);
        return (lesser.mSType, greater.mSType) switch
        {
            (VLine or HLine, VLine or HLine) => SPangType.LineX2,
            (VLine or HLine, Bomb) => SPangType.LineBomb,
            (Bomb, Bomb) => SPangType.BombX2,
            (VLine or HLine, ColorBomb) => SPangType.LineColorBomb,
            (Bomb, ColorBomb) => SPangType.BombColorBomb,
            (ColorBomb, ColorBomb) => SPangType.ColorBombX2,
            (None, ColorBomb) when lesser.mType <= BlockType.Bomb01 => SPangType.ColorBomb,
            _ => SPangType.None,
        };
    }
}
