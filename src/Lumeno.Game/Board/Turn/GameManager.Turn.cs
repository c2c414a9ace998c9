using static Lumeno.Game.Board.BlockData;

namespace Lumeno.Game.Shell;

// The turn state machine. It moves nothing itself: it polls the board once a frame and goes on when that has settled.
public sealed partial class GameManager
{
    private GameState mgamestate;
    private int _miMoveCount;
    private int miOriginMCount1;

    /// <summary>The game seconds that the board has been cascading in this turn.</summary>
    private float turnSeconds;

    public GameState mGameState { get => mgamestate; set => mgamestate = value; }

    /// <summary>The moves that are left.</summary>
    public int miMoveCount { get => _miMoveCount; set => _miMoveCount = value; }

    /// <summary>The moves that the stage started with.</summary>
    public int miOriginMoveCount => miOriginMCount1;

    /// <summary>The moves used, for analytics.</summary>
    public int logMoveCount { get; private set; }

    /// <summary>A banner started this turn, so it uses no move.</summary>
    public bool bShuffleCheck { get; set; }

    /// <summary>The goals have been judged since the last turn ended.</summary>
    public bool mbCheckMission { get; set; }

    public int GetMoveCount() => StageMaps.Sum(map => map.miMoveCount);

    /// <summary>The end of a turn, which uses up a move unless a booster or a banner started it.</summary>
    public void UpdateMission_Progress()
    {
        // Only a turn of the player's own ends a series of shuffles.
        if (!bShuffleCheck)
            fruitlessShuffles = 0;
        if (mbSkillActivated)
        {
            mbSkillActivated = false;
        }
        else if (bShuffleCheck)
        {
            bShuffleCheck = false;
        }
        else
        {
            miMoveCount = Math.Max(0, miMoveCount - 1);
            logMoveCount++;
            FewMovePopupCheck();
            mFieldUI.UpdateText();
            GimmickCheck();
        }
    }

    protected override void FrameStep()
    {
        CheckShake();
        UpdateScore();
        SettleRewardedAd();
        switch (mGameState)
        {
            case GameState.InputWait:
                CheckMissionState();
                ProgressTwinkleBlock();
                break;
            case GameState.DragWait:
                StepDragWait();
                break;
            case GameState.DragBackWait:
                StepDragBackWait();
                break;
            case GameState.BlockWait:
                StepBlockWait();
                break;
            case GameState.Matching:
                StepMatching();
                break;
        }
    }

    private void StepBlockWait()
    {
        turnSeconds += Time.Delta;
        HintClear(false);
        OrderMissingRefills();
        var isBusy = CheckBlockSideWait();
        SetAllBlockState(BlockState.CheckMove);
        if (isBusy)
            return;
        SettingEmptyCell();
        mGameState = GameState.Matching;
    }

    private void StepMatching()
    {
        if (bProgressConveyer)
            return;
        turnSeconds += Time.Delta;
        CheckMatch();
        if (!CheckBlockStateWait() || CheckBlockSideWait())
        {
            mGameState = GameState.BlockWait;
            return;
        }

        var runsConveyors = IsConveyorPassDue;
        if (!runsConveyors && IsScoreGoalUndecided())
            return;
        SetAllBlockState(BlockState.Wait);
        if (runsConveyors)
        {
            bProgressConveyer = bEndConveyerCheck = true;
            Stage.StartRoutine(ConvayerCheck());
            return;
        }

        UpdateMission_Progress();
        mbCheckMission = bEndConveyerCheck = false;
        turnSeconds = 0;
        mGameState = GameState.InputWait;
    }

    private void ResetTurn()
    {
        miOriginMCount1 = miMoveCount = GetMoveCount();
        logMoveCount = miDragMove = 0;
        turnSeconds = 0;
        miMovedIdx1 = miMovedIdx2 = NoSwap;
        mSPang = SPangType.None;
        mbCheckMission = mbSkillActivated = bShuffleCheck = bProgressConveyer = bEndConveyerCheck = false;
        mbInfectionCheck = true;
    }
}
