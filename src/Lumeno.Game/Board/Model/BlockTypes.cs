using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Board;

/// <summary>The families of block kinds.</summary>
public static class BlockTypes
{
    private const int CodesPerColor = 6;

    /// <summary>The plain colours, in the order of every table that goes by colour.</summary>
    public static ReadOnlySpan<BlockType> Colors =>
        [RedBlock, OrangeBlock, YellowBlock, GreenBlock, BlueBlock, PurpleBlock];

    public static bool IsColor(this BlockType type) =>
        type is RedBlock or OrangeBlock or YellowBlock or GreenBlock or BlueBlock or PurpleBlock;

    /// <summary>The place in <see cref="Colors"/> of a colour code, plain or variant.</summary>
    public static int ColorIndex(this BlockType type) => (type - RedBlock) / CodesPerColor;

    /// <summary>The special kind that a block code carries.</summary>
    public static SBlockType Variant(this BlockType code) => code switch
    {
        Bomb01 or ColorBomb => SBlockType.ColorBomb,
        >= RedBlock and < Bomb01 when (code - RedBlock) % CodesPerColor is var variant and <= (int)SBlockType.Count =>
            (SBlockType)variant,
        _ => SBlockType.None,
    };

    public static bool IsArtifact(this BlockType type) => type is Artifact or Artifact_B;

    public static bool IsPot(this BlockType type) => type is >= DisBLv01 and <= DisBLv04;

    public static bool IsColorPot(this BlockType type) => type is >= DisColor_Red and <= DisColor_Purple;

    public static bool IsMarble(this BlockType type) => type is >= Marble_On and <= MarbleLv2_Off;

    public static bool IsLetter(this BlockType type) => type is Letter_Lock or Letter_Unlock;

    /// <summary>Compasses, artifacts, pots, marbles and letters: the blocks that no match clears.</summary>
    public static bool IsObstacle(this BlockType type) =>
        type is (>= Compass and <= DisBLv04) or (>= DisColor_Red and <= Letter_Unlock);

    public static bool IsLine(this SBlockType kind) => kind is SBlockType.VLine or SBlockType.HLine;

    public static bool IsLineOrBomb(this SBlockType kind) => kind.IsLine() || kind == SBlockType.Bomb;

    /// <summary>Whether a block of this kind fires when it dies.</summary>
    public static bool IsSpecial(this SBlockType kind) => kind.IsLineOrBomb() || kind == SBlockType.ColorBomb;
}
