namespace Lumeno.Game.Shell;

// The score, its count-up and its stars, and the warning that the moves are running out.
public sealed partial class GameManager
{
    private const int FewMoves = 5;

    private static readonly Color FewMovesColor = new(0.815f, 0.258f, 0.258f, 1);

    private bool ScoreScaleAniCheck;

    /// <summary>The score that has been earned.</summary>
    public int miTargetScore { get; set; }

    /// <summary>The score that is shown. It counts up to the earned one, and stars and goals follow it.</summary>
    public int miStageScore { get; set; }

    /// <summary>This stage has given its few-moves warning.</summary>
    public bool mIsPewMoveCountCheck { get; set; }

    /// <summary>The score target over all sub-maps, or over all but the one in play.</summary>
    public int GetScoreCount(bool bTotal) =>
        stageRecords.Sum(static map => map.miS_Count) - (bTotal ? 0 : stageRecords[miCurFieldMapsIndex].miS_Count);

    public int GetStarCount()
    {
        var target = GetScoreCount(bTotal: true);
        return miStageScore >= target ? 3 : miStageScore >= target * 0.6f ? 2 : miStageScore >= target * 0.25f ? 1 : 0;
    }

    /// <summary>The one way in which points are earned.</summary>
    public void UpdateMission_Score(int iAdd)
    {
        miTargetScore += iAdd;
        mFieldUI.UpdateText();
    }

    /// <summary>One frame of the count-up, which hurries when it is far behind or the stage is won.</summary>
    public void UpdateScore()
    {
        if (mFieldUI is null or { IsDestroyed: true })
            return;
        var gap = miTargetScore - miStageScore;
        if (ScoreScaleAniCheck != gap > 0)
        {
            ScoreScaleAniCheck = gap > 0;
            mFieldUI.ScoreLabelAniOnOff(ScoreScaleAniCheck);
        }

        if (gap <= 0)
            return;
        var step = gap switch { <= 100 => 5, <= 300 => 10, <= 600 => 15, <= 1000 => 20, <= 1500 => 25, _ => 45 };
        miStageScore += Math.Min(gap, mbStageComplete ? 3 * step : step);
        mFieldUI.UpdateScoreText();
    }

    public void FewMovePopupCheck()
    {
        if (mIsPewMoveCountCheck || miMoveCount != FewMoves || mbStageComplete)
            return;
        mIsPewMoveCountCheck = true;
        mFieldUI.MoveCountCircleImg.Color = FewMovesColor;
        SoundManager.Play(eSoundType.Stage_RemainMoveCount5);
        SoundManager.Instance?.PlayBGM("few_move", true);
        mFieldUI.ShowShuffle(false);
    }

    /// <summary>The shown score has not caught up, or items that will score are still in the air.</summary>
    private bool IsScoreOnItsWay() => miStageScore < miTargetScore || AreItemsFlying();

    /// <summary>
    /// Whether points that are not shown yet could decide a score goal, so that the turn has to wait for them.
    /// </summary>
    private bool IsScoreGoalUndecided()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetMissionType(slot) == MissionType.Score
                && !IsMissionMet(slot)
                && (miTargetScore >= mCurMapData.miM_Count[slot] || (miMoveCount <= 1 && IsScoreOnItsWay())))
            {
                return true;
            }
        }

        return false;
    }
}
