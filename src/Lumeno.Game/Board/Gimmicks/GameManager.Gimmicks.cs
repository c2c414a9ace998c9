namespace Lumeno.Game.Shell;

// What acts between the player's moves: caves, marbles and the two spreading tiles.
public sealed partial class GameManager
{
    /// <summary>
    /// Nothing is due to spread: it has, the turn was no move, or the turn destroyed a spreading tile.
    /// </summary>
    public bool mbInfectionCheck { get; set; }

    /// <summary>Runs after every turn that used a move. Only the caves of the first sub-map have moving doors.</summary>
    public void GimmickCheck()
    {
        foreach (var cell in mCellDataDicList[0].Cells)
        {
            if (cell.mFType.IsCave())
                cell.SettingCaveDoor();
        }

        for (var index = 0; index < mBlockDataList.Count; index++)
            MarbleCheck(index);
    }

    /// <summary>Counts a lit marble down, and darkens it when its time is up.</summary>
    public void MarbleCheck(int index)
    {
        if (mBlockDataList[index] is not { mType: BlockType.Marble_On, iMarbleCheck: > 0 } marble)
            return;
        if (--marble.iMarbleCheck > 0)
            return;
        SoundManager.Play(eSoundType.Pang_MarbleOff);
        marble.mType = BlockType.Marble_Off;
        marble.UpdateData();
    }

    /// <summary>Moss creeps under one neighbouring block.</summary>
    public void InfectionMulti01()
    {
        if (FindVictim(cell => cell.mBType == TileType.Multi01, SearchBlockType.Anything)?.Cell is not { } taken)
            return;
        taken.mBType = TileType.Multi01;
        taken.UpdateData();
        mFieldUI.UpdateText();

        // The pieces of moss fly to the last moss goal, so that is the one whose count grows.
        if (GetMissionIndexByMissionType(MissionType.Multi01) is >= 0 and var slot)
            AdjustShownSlot(slot, 1);
    }

    /// <summary>A web swallows one neighbouring block, and a special one only if it must.</summary>
    public void InfectionMulti02()
    {
        var victim = FindVictim(
            cell => cell.mFType == TileType.Web,
            SearchBlockType.Normal, SearchBlockType.LineBomb, SearchBlockType.ColorBomb);
        if (victim?.Cell is not { } taken)
            return;
        (var replaced, taken.mFType) = (taken.mFType, TileType.Web);
        taken.UpdateData();
        victim.Delete(bRemove: true);

        AdjustShownGoal(MissionType.Web, 1);
        if (replaced.IsPrison())
            AdjustShownGoal(MissionType.Prison, -1);
        else if (replaced is TileType.BlindLv1 or TileType.BlindLv2)
            AdjustShownGoal(MissionType.Ice, -1);
    }

    /// <summary>A random one of the blocks of a kind beside a cell.</summary>
    public BlockData? SearchNearBlock(CellData cell, SearchBlockType type)
    {
        var found = new List<BlockData>();
        foreach (var side in Directions.All)
        {
            if (cell.Neighbour(side)?.Block is { } block && IsOfKind(block, type))
                found.Add(block);
        }

        return found.Count > 0 ? World.Rules.Pick(found) : null;
    }

    private static bool IsOfKind(BlockData block, SearchBlockType kind) => kind switch
    {
        SearchBlockType.Normal => IsNormalBlock(block),
        SearchBlockType.LineBomb => block.mSType.IsLineOrBomb(),
        SearchBlockType.ColorBomb => block.mSType == SBlockType.ColorBomb,
        _ => block.Cell?.mBType == TileType.Normal,
    };

    /// <summary>At most one tile spreads in a turn, and webs only where there is no moss.</summary>
    private void SpreadIfDue()
    {
        if (mbInfectionCheck)
            return;
        mbInfectionCheck = true;
        if (GetRemainMulti01Count(bTotal: false) > 0)
            InfectionMulti01();
        else
            InfectionMulti02();
    }

    private BlockData? FindVictim(Predicate<CellData> spreads, params ReadOnlySpan<SearchBlockType> byPreference)
    {
        var sources = Array.FindAll(CurrentMap.Cells, spreads);
        var order = GetRandList(sources.Length);
        foreach (var kind in byPreference)
        {
            foreach (var index in order)
            {
                if (SearchNearBlock(sources[index], kind) is { } victim)
                    return victim;
            }
        }

        return null;
    }
}
