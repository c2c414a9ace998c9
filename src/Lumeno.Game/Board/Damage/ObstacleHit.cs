using static Lumeno.Game.Board.BlockType;

namespace Lumeno.Game.Board;

/// <summary>What one hit does to an obstacle block: it becomes another, or it leaves and counts for a goal.</summary>
public readonly record struct ObstacleHit(
    BlockType? Becomes, eSoundType? Cue = null, MissionType Report = MissionType.None)
{
    /// <summary>Nothing for a block that is no obstacle.</summary>
    public static ObstacleHit? On(BlockType type) => type switch
    {
        DisBLv04 or DisBLv03 or DisBLv02 => new(type - 1),
        DisBLv01 or (>= DisColor_Red and <= DisColor_Purple) => Collected(MissionType.DisBlock),
        Marble_Off => new(Marble_On, eSoundType.Pang_MarbleOn),
        Marble_On => Collected(MissionType.Marble, eSoundType.Pang_Marble),
        MarbleLv2_On or MarbleLv2_Off => new(type),
        Letter_Lock => new(Letter_Unlock, eSoundType.Pang_Bottle),
        Letter_Unlock => Collected(MissionType.Letter, eSoundType.Pang_BottleLetter),
        Compass => Collected(MissionType.Compass),
        Artifact => Collected(MissionType.Artifact),
        Artifact_B => Collected(MissionType.Artifact_B),
        _ => null,
    };

    private static ObstacleHit Collected(MissionType goal, eSoundType? cue = null) => new(null, cue, goal);
}
