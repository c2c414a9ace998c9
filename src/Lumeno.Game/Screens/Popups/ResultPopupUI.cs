/*
 * Fills the popup from the finished stage and plays its show. Show stores the three callbacks for
 * the buttons, reads the outcome once into isClear, and hands over to ShowClear or ShowFail.
 * ShowClear banks the stars first, so the star box counter, which Show refreshes last, already
 * includes them. PopStars then brings in the stars over time as a routine.
 */
namespace Lumeno.Game.Screens;

/// <summary>Ends a stage, cleared or failed. A clear is banked as the popup opens, whatever is chosen then.</summary>
public sealed partial class ResultPopupUI : UIContainer
{
    private const int ClearCoins = 10;
    /// <summary>
    /// Both buttons are 244 wide: at -125 and 125 they leave a gap of 6 between them.
    /// </summary>
    private const float RetryBesideNextX = -125;

    private static readonly eSoundType[] StarCues =
        [eSoundType.StageClear_GetStar1, eSoundType.StageClear_GetStar2, eSoundType.StageClear_GetStar3];

    private Sprite[] oImg_Star = [];
    private bool isClear;

    public delegate void ResultCallback();

    private ScaleTweener StarBoxBtn => Node.Get<ScaleTweener>("Bottom/BtnStarCount");

    private Label StarBoxCountLabel => Node.Get<Label>("Bottom/BtnStarCount/Label");

    public void Show(ResultCallback? retry, ResultCallback? next, PausePopupUI.OptionCallback? close)
    {
        SoundManager.Instance?.StopLoopEffectSound();
        ShowInit(150, true);
        (mRetryCallBack, mNextCallBack, mCloseCallBack) = (retry, next, close ?? Game.CB_ResultUI_GoLobby);
        isClear = Game.mGameState == GameManager.GameState.ResultClear;

        SetText("Top/Level/Label", $"{LM.GetMsg("CurrentStage")} {Game.miStageNo}");
        SetText("Center/YourScoreAmountText", $"{Game.miStageScore}");
        Node.Find(isClear ? "Deco_Win" : "Deco_Lose").SetActive(true);
        if (isClear)
            ShowClear(Game.GetStarCount());
        else
            ShowFail();
        SetStarBoxCountLabel();
    }

    /// <summary>Refreshes the star box's counter; its button pulses while a box can be opened.</summary>
    public void SetStarBoxCountLabel()
    {
        StarBoxCountLabel.Text = $"{Game.StarBoxCount}/{Game.GetStarBoxGoalCount()}";
        // Rewound first, so that a pulse switched off now does not leave the button swollen.
        StarBoxBtn.ResetToBeginning();
        StarBoxBtn.Enabled = Game.IsStarBoxCountPossible();
    }

    public override void ChangeLanguage()
    {
        SetText("Center/YourScoreText", "Score :");
        SetMessage("Deco_Win/Result/Label", "complete");
        SetMessage("Deco_Lose/Result/Label", "fail");
        SetMessage("Center/BtnRetry/Label", "Retry");
        SetMessage("Center/BtnNext/Label", "Next");
        SetMessage("ADGroup/Tag/Label", "AdMark");
    }

    /// <summary>
    /// Raises the stored best only when it is beaten, but pays the star box and the coins on each
    /// clear. With a best of 3, a clear with 2 stars leaves the best at 3 and still adds 2 stars
    /// and 10 coins.
    /// </summary>
    private static void Bank(int stars)
    {
        var stage = Game.mCurStageData;
        var key = StoredKeys.StageStars(stage.miIndex);

        // The table's copy is only filled in by the lobby, so the store has the last word on the best so far.
        if (stars > EncryptedPlayerPrefs.GetInt(key))
            EncryptedPlayerPrefs.SetInt(key, stage.miStarNum = stars);
        Game.StarBoxCount += stars;
        Game.AddCoins(ClearCoins);
    }

    /// <summary>
    /// Swells for half a second and shrinks for another, then calls itself from the end of the
    /// shrink, so one call keeps the button beating.
    /// </summary>
    private static void NextBtnScaleTweening(Node button) =>
        Tween.Scale(button, 1.1f, 0.5f).Eased(Ease.OutBack).Then(() =>
            Tween.Scale(button, 1, 0.5f).Eased(Ease.OutBack).Then(() => NextBtnScaleTweening(button)));

    private void ShowClear(int stars)
    {
        Bank(stars);
        StageLog.Cleared();
        SoundManager.Instance?.PlayBGM("result_popup", false);

        var next = Node.Find("Center/BtnNext");
        next.SetActive(true);
        NextBtnScaleTweening(next);
        var retry = Node.Find("Center/BtnRetry");
        retry.LocalPosition = retry.LocalPosition.WithX(RetryBesideNextX);

        oImg_Star = [.. Node.Find("Deco_Win/Stars").Children.Select(star => star.Get<Sprite>())];
        // Naming the sprite changes its picture. The count must be from 0 to 3, or the range
        // throws.
        foreach (var star in oImg_Star[..stars])
            star.Name = "Clear_StarYellow";
        StartRoutine(PopStars(stars));
    }

    /// <summary>
    /// Unearned stars appear too, grey and silent. With 2 earned, the stars come at 0.2, 0.5 and
    /// 0.8 seconds, and the third has no burst and no cue.
    /// </summary>
    private IEnumerator<Wait> PopStars(int earned)
    {
        yield return Wait.Seconds(0.2f);
        for (var i = 0; i < oImg_Star.Length; i++)
        {
            oImg_Star[i].Node.SetActive(true);
            oImg_Star[i].Node.Find("Burst").SetActive(i < earned);
            if (i < earned)
                SoundManager.Play(StarCues[i]);
            yield return Wait.Seconds(0.3f);
        }
    }

    private void ShowFail()
    {
        SoundManager.Instance?.PlayBGM("Fail", false);
        StageLog.Failed();

        var grid = Node.Get<Grid>("Deco_Lose/GoalClear/Grid");
        foreach (var goal in StageGoal.OfStage())
            World.Instantiate(Prefabs.UI + "Icon", grid.Node).Get<Sprite>().Name = goal.IconName;
        // The icons have to be in the grid before it can space them out.
        grid.Reposition();
    }
}
