namespace Lumeno.Game.Board;

public sealed partial class BlockData
{
    private bool mbCheckMissionDone;

    /// <summary>Whether a block is what a goal of blocks asks for: a type, or any block of a special kind.</summary>
    public static bool CheckBlockTypeMission(BlockType mission_type, SBlockType block_stype, BlockType block_type) =>
        mission_type == block_type || (mission_type, block_stype) is
            (BlockType.AllVLine, SBlockType.VLine) or (BlockType.AllHLine, SBlockType.HLine) or
            (BlockType.AllBomb, SBlockType.Bomb) or (BlockType.ColorBomb, SBlockType.ColorBomb);

    /// <summary>
    /// Counts the block for the goals that collect it: once in its life, at its first hit, even if it survives.
    /// </summary>
    public void CheckMission()
    {
        if (mbCheckMissionDone || Game.mbStageComplete)
            return;
        mbCheckMissionDone = true;
        for (var slot = 0; slot < Game.GetMissionTypeCnt(); slot++)
        {
            if (Game.GetMissionType(slot) is MissionType.Block or MissionType.DisColor
                && CheckBlockTypeMission(Game.GetMissionValue(slot), mSType, mType)
                && Game.GetMissionBlockCount(slot) < Game.mCurMapData.miM_Count[slot])
            {
                Game.PlusMissionBlockCount(slot);
            }
        }
    }
}
