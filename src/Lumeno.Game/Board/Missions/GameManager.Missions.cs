namespace Lumeno.Game.Shell;

// The three goals of a stage. Their kinds and values are those of the first sub-map.
public sealed partial class GameManager
{
    private const int SlotCount = MapData.MissionSlots;

    private int miMissionBlockCount1, miMissionBlockCount2, miMissionBlockCount3;
    private MapData[] stageRecords = [];

    /// <summary>The artifacts of the first kind that were brought down.</summary>
    public int miMissionFindTreasureCount { get; set; }

    public int miMissionFindTreasureCount_2 { get; set; }

    public int miMissionBagCount { get; set; }

    /// <summary>Every goal of the stage is met: no more items fly, and refills take all six colours.</summary>
    public bool mbAllBlockCreateCheck { get; private set; }

    /// <summary>A refill may become an artifact of the first kind, because one is needed and none is about.</summary>
    public bool bCreateArtifactA { get; set; }

    public bool bCreateArtifactB { get; set; }

    public int GetMissionTypeCnt() => mCurMapData.m_ListMissionType.Length;

    public MissionType GetMissionType(int slot) => mCurMapData.m_ListMissionType[slot];

    /// <summary>The block that a goal of blocks or glazed pots asks for.</summary>
    public BlockType GetMissionValue(int slot) => (BlockType)mCurMapData.miM_Value[slot];

    public bool HasMission(MissionType type) => GetMissionIndexByMissionType(type) >= 0;

    /// <summary>The last slot of a kind, or -1.</summary>
    public int GetMissionIndexByMissionType(MissionType _missionType)
    {
        var slot = SlotCount - 1;
        while (slot >= 0 && GetMissionType(slot) != _missionType)
            slot--;
        return slot;
    }

    /// <summary>A slot's count over all sub-maps, or over all but the one in play.</summary>
    public int GetMissionCount(int iIndex, bool bTotal) =>
        stageRecords.Sum(map => map.miM_Count[iIndex])
        - (bTotal ? 0 : stageRecords[miCurFieldMapsIndex].miM_Count[iIndex]);

    public int GetMissionBlockCount(int index) => BlockCounter(index);

    public void PlusMissionBlockCount(int index)
    {
        BlockCounter(index)++;
        if (GetMissionType(index) == MissionType.Block)
            AdjustShownSlot(index, -1);
    }

    /// <summary>Judges one slot on the sub-map in play. For artifacts it also orders the next one.</summary>
    public Ret_Mission CheckMission(int _index)
    {
        var isMet = IsMissionMet(_index);
        if (GetMissionType(_index) == MissionType.Artifact)
            bCreateArtifactA = !isMet && !isExistArtifactA();
        else if (GetMissionType(_index) == MissionType.Artifact_B)
            bCreateArtifactB = !isMet && !isExistArtifactB();
        return isMet ? Ret_Mission.Clear : miMoveCount == 0 ? Ret_Mission.Fail : Ret_Mission.None;
    }

    /// <summary>
    /// Ticks the goals that are met, and tells whether that is all of them. Only the last sub-map counts.
    /// </summary>
    public bool CheckMissionCount()
    {
        var isWon = IsLastSubMap;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetMissionType(slot) == MissionType.None)
                continue;
            isWon &= CheckMission(slot) == Ret_Mission.Clear;
            TickIfMet(slot);
        }

        mbAllBlockCreateCheck |= isWon;
        return isWon;
    }

    /// <summary>Moves the shown count of the goals of a kind, for a change that no flying item carries there.</summary>
    /// <param name="value">Limits it to the goals that ask for this block.</param>
    public void AdjustShownGoal(MissionType type, int change, BlockType? value = null)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetMissionType(slot) == type && (value is null || value == GetMissionValue(slot)))
                AdjustShownSlot(slot, change);
        }
    }

    private ref int BlockCounter(int slot) =>
        ref slot == 0 ? ref miMissionBlockCount1 : ref slot == 1 ? ref miMissionBlockCount2 : ref miMissionBlockCount3;

    private void AdjustShownSlot(int slot, int change)
    {
        mFieldUI.UpdateMissionText(slot, change);
        TickIfMet(slot);
    }

    private void TickIfMet(int slot)
    {
        // A goal of blocks earns its tick by itself, though the stage needs all of its kind.
        var isOfBlocks = GetMissionType(slot) is MissionType.Block or MissionType.DisColor;
        if (IsLastSubMap && ((isOfBlocks && GetMissionRemainCount(slot) == 0) || IsMissionMet(slot)))
            mFieldUI.SettingMissionClear(slot);
    }

    private bool AreAllMissionsMet()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetMissionType(slot) != MissionType.None && !IsMissionMet(slot))
                return false;
        }

        return true;
    }

    /// <summary>What is cleared off the board is judged by sub-map; what is collected, by stage.</summary>
    private bool IsMissionMet(int slot) => GetMissionType(slot) switch
    {
        MissionType.Score => miStageScore >= mCurMapData.miM_Count[slot],
        MissionType.JewelTile => IsAllbJewelTileInMap(),
        MissionType.GoldBar => CurrentMap.Cells.All(static cell => cell.GoldBarsLeft == 0),
        MissionType.Crayon => CurrentMap.Cells.All(static cell => cell.CrayonsLeft == 0),
        MissionType.Bag => Outstanding(GetMissionIndexByMissionType(MissionType.Bag), bTotal: false) == 0,
        MissionType.Block or MissionType.DisColor => AreAllMet(GetMissionType(slot)),
        _ => Outstanding(slot, bTotal: false) == 0,
    };

    private bool AreAllMet(MissionType type) =>
        Enumerable.Range(0, SlotCount)
            .All(slot => GetMissionType(slot) != type || Outstanding(slot, bTotal: false) == 0);

    private void ResetMissions()
    {
        miMissionBlockCount1 = miMissionBlockCount2 = miMissionBlockCount3 = 0;
        miMissionFindTreasureCount = miMissionFindTreasureCount_2 = miMissionBagCount = 0;
        miStageScore = miTargetScore = 0;
        mbAllBlockCreateCheck = bCreateArtifactA = bCreateArtifactB = false;
    }
}
