using static Lumeno.Game.Board.BlockData;

namespace Lumeno.Game.Shell;

// Between turns: the stage goes on, scrolls, is won or is lost.
public sealed partial class GameManager
{
    /// <summary>Every goal of the last sub-map is met.</summary>
    public bool mbStageComplete { get; set; }

    /// <summary>The stage-clear logo has been shown long enough.</summary>
    public bool mbShowStageClear { get; set; }

    public void CheckMissionState()
    {
        if (mFieldUI.bShowMission)
            return;
        if (mbStageComplete)
        {
            Celebrate();
            return;
        }

        SpreadIfDue();
        if (!mbCheckMission)
            JudgeMissions();
        if (mGameState == GameState.InputWait && !mbStageComplete)
            CountTowardsHint();
    }

    private void JudgeMissions()
    {
        mbCheckMission = true;
        if (CheckMissionCount())
        {
            mbStageComplete = true;
            mFieldUI.ShowStageClear();
        }
        else if (AreAllMissionsMet())
        {
            // Met, but not on the last sub-map.
            mGameState = GameState.MapMove;
            mFieldUI.MapMove();
        }
        else if (miMoveCount == 0)
        {
            mGameState = GameState.ResultFail;
            ShowNoMovesPopup();
        }
    }

    /// <summary>
    /// After the logo comes the finale, then every special block that its cascades leave, then the result.
    /// </summary>
    private void Celebrate()
    {
        var isFinaleRunning = mbFinaleDone2 && !mbFinaleDone;
        if (!mbShowStageClear || isFinaleRunning)
            return;
        if (!mbFinaleDone)
        {
            mGameState = GameState.Finale;
            Finale_ChangeLineBlock();
        }
        else if (IsExistSBlock())
        {
            SBlockDeath();
            mGameState = GameState.BlockWait;
            SetAllBlockState(BlockState.CheckMove);
        }
        else if (!IsScoreOnItsWay())
        {
            mGameState = GameState.ResultClear;
            if (iClearLevel < miStageNo)
                iClearLevel = miStageNo;
            ReportRanking(iClearLevel);
            UnlockAchievement(iClearLevel);
            ShowResultPopup(CB_ResultUI_Retry, CB_ResultUI_Next, CB_ResultUI_GoLobby);
        }
    }
}
