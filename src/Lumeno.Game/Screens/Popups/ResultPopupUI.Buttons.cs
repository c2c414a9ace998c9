/*
 * Turns the result popup's buttons into one of three ways out: play the stage again, go on to the
 * next, or leave. Retry, GoOn and GoHome log the choice, invoke the callback that Show stored,
 * then call Close, which gets CB_Close to stop the music and hide the popup. Clicks are ignored
 * while the star box popup is up.
 */
namespace Lumeno.Game.Screens;

public sealed partial class ResultPopupUI
{
    private const int StoreReviewStage = 10;

    private ResultCallback? mRetryCallBack;
    private ResultCallback? mNextCallBack;
    private PausePopupUI.OptionCallback? mCloseCallBack;

    protected override void OnFirstRun()
    {
        SetChildBtn(Node.Find("Center"));
        SetChildBtn(Node.Find("Bottom"));
    }

    protected override void OnBackKey() => GoHome();

    protected override void OnClick(Node clicked)
    {
        if (Game.mStarBoxPopupUI is not null)
            return;

        switch (clicked.Name)
        {
            case "ADBtn":
                AdmobManager.Instance.OfferRewardAD(fromResultPopup: true);
                break;
            case "BtnStarCount" when Game.IsStarBoxCountPossible():
                Game.ShowStarBoxPopup();
                AdmobManager.Instance.SettingNativeADColliderActive(false);
                break;
            case "BtnRetry":
                Retry();
                break;
            // The order matters: on the last stage the guard fails and BtnNext falls to the case
            // below, which goes home.
            case "BtnNext" when Game.miStageNo < Game.miMaxStageNo:
                GoOn();
                break;
            case "BtnNext" or "BtnClose":
                GoHome();
                break;
        }
    }

    private static void CB_Close()
    {
        SoundManager.Instance?.StopBGM();
        Game.HidePopup(true);
    }

    private void Retry()
    {
        StageLog.RetriedFromResult(isClear);
        mRetryCallBack?.Invoke();
        Close(CB_Close);
    }

    private void GoOn()
    {
        if (Game.miStageNo == StoreReviewStage && EncryptedPlayerPrefs.GetInt(StoredKeys.StoreReview) == 0)
        {
            // The letter itself leads on to the next stage.
            Close(CB_Close);
            Game.ShowStoreSuggetionPopup();
            return;
        }

        StageLog.WentOn();
        // Raised before the callback, so that it already finds the next stage's number.
        Game.miStageNo++;
        mNextCallBack?.Invoke();
        Close(CB_Close);
    }

    private void GoHome()
    {
        StageLog.WentHome(isClear);
        mCloseCallBack?.Invoke();
        Close(CB_Close);
    }
}
