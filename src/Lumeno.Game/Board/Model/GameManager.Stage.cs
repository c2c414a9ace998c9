namespace Lumeno.Game.Shell;

// The start and the end of one play of a stage.
public sealed partial class GameManager
{
    private StageScope? stage;
    private int icolorbombpang;

    public StageData mCurStageData { get; private set; } = null!;

    /// <summary>The record of the first sub-map, whose goals and colours hold for the whole stage.</summary>
    public MapData mCurMapData { get; private set; } = null!;

    /// <summary>Schedule on this whatever must not outlive the stage being played.</summary>
    public StageScope Stage => stage ??= World.Spawn(Group("Stage").With<StageScope>(), Node).Get<StageScope>();

    /// <summary>The running line and bomb effects. While there is one, the board holds still.</summary>
    public int iSpecialPang
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>The running colour-bomb effects. While there is one, even the dead stay on the board.</summary>
    public int iColorBombPang
    {
        get => icolorbombpang;
        set
        {
            icolorbombpang = Math.Max(0, value);
            if (icolorbombpang == 0)
            {
                SoundManager.Instance?.StopColorBombLoopSound();
            }
            else if (icolorbombpang == 1)
            {
                SoundManager.Play(eSoundType.Use_ColorBomb);
                SoundManager.Instance?.PlayColorBombLoopSound();
            }
        }
    }

    public bool IsEffectRunning => iSpecialPang > 0 || iColorBombPang > 0;

    /// <summary>The map records of the stage's sub-maps, in the order they are played.</summary>
    public IEnumerable<MapData> StageMaps =>
        mCurStageData.mMapName.Take(mCurStageData.miMapCount).Select(name => mMapTable.Get(name)!);

    /// <summary>Prepares the stage in <see cref="miStageNo"/>. The in-game screen then builds its board.</summary>
    public void ResetStage()
    {
        DeathAllBlockData();
        foreach (var cell in mCellDataDicList.SelectMany(map => map.Cells))
            cell.Node.Destroy();
        mCellDataDicList.Clear();

        mCurStageData = mStageTable.GetPlayable(miStageNo, mMapTable);
        stageRecords = [.. StageMaps];
        mCurMapData = stageRecords[0];
        miCurFieldMapsIndex = miCheckMatchCount = mTombBlockCnt = 0;
        ResetTurn();
        ResetMissions();
        ResetFinale();
        ResetIdling();
        mGameState = GameState.MapLookAround;
    }

    /// <summary>
    /// Ends the play: all that it scheduled stops, and every block returns to the pool without an effect.
    /// </summary>
    public void DeathAllBlockData()
    {
        mGameState = GameState.None;
        stage?.Node.Destroy();
        stage = null;
        iSpecialPang = iColorBombPang = 0;
        EndStageEffects();
        foreach (var map in mCellDataDicList)
        {
            foreach (var block in map.Blocks)
                block.Delete(bRemove: false);
            map.Blocks.Clear();
        }
    }
}
