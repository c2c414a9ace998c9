/*
 * Shows the pause menu over a stopped game, with sound switches and the ways to resume, retry or
 * leave. Show stores the opener's callbacks and slides the menu in, and OnClick sends each button
 * to its handler by name. Resume, retry and leave all end in ClickCloseButton, the one place here
 * that sets time running again, so a new way out must go through it too. The sound buttons change
 * a setting and leave the menu open.
 */
namespace Lumeno.Game.Screens;

/// <summary>The pause menu. Its opener stops game time, and every way out of it starts time again.</summary>
public sealed class PausePopupUI : UIContainer
{
    private const float Height = 700;
    private const float ButtonWidth = 440;
    /// <summary>
    /// Added to the camera's size to get the starting x: a size of 640 would start the menu at 965.
    /// </summary>
    private const float SlideInFromX = 325;
    private const float SlideOutToX = 212;

    private OptionCallback? mListCallBack;
    private OptionCallback? mRetryCallBack;

    public delegate void OptionCallback();

    private Node mBtn_BGM => Node.Find("Center/BtnBGM");

    private Node mBtn_Wave => Node.Find("Center/BtnWave");

    private Sprite mImg_BGM => mBtn_BGM.Get<Sprite>("Icon");

    private Sprite mImg_Wave => mBtn_Wave.Get<Sprite>("Icon");

    private Label m_CloseLabel => Node.Get<Label>("Center/BtnClose/Label");

    private Label m_RetryLabel => Node.Get<Label>("Center/BtnRetry/Label");

    private Label m_HomeLabel => Node.Get<Label>("Center/BtnList/Label");

    public static Node Template() => Kit.Popup<PausePopupUI>("PausePopup", Height,
        Group("Top", y: Kit.HeadingY(Height), Kit.Heading("Label")),
        Group("Center",
            Picture("Well", "PopupInset", ButtonWidth, 150).At(y: 192),
            Kit.RoundButton("BtnBGM", "", x: -90, y: 192, size: 112, face: "ButtonRoundQuiet"),
            Kit.RoundButton("BtnWave", "", x: 90, y: 192, size: 112, face: "ButtonRoundQuiet"),
            Kit.Button("BtnClose", ButtonStyle.Primary, y: 30, width: ButtonWidth, height: 112, icon: "IconPlay"),
            Kit.Button("BtnRetry", ButtonStyle.Quiet, y: -102, width: ButtonWidth, height: 100, icon: "IconRetry"),
            Kit.Button("BtnList", ButtonStyle.Red, y: -226, width: ButtonWidth, height: 100, icon: "IconList"),
            Kit.CloseButton(Height, "BtnX")));

    public void Show(OptionCallback? list, OptionCallback? retry)
    {
        Open();
        (mListCallBack, mRetryCallBack) = (list, retry);
        // Refreshed at each showing, since the sound settings may have changed elsewhere in the
        // meantime.
        UpdateImg();

        Node.LocalPosition = new Vector2(Game.mMainCamera.OrthographicSize + SlideInFromX, 0);
        // Unscaled, because game time stands still during the pause and a tween that followed it
        // would never move.
        Tween.MoveX(Node, Game.mMainCamera.ViewportToWorld(0.5f, 0).X, 1).Eased(Ease.OutBounce).Unscaled();

        StageLog.Paused();
        EffectManager.Instance.OffTwinkleAni();
    }

    public override void ChangeLanguage()
    {
        SetMessage("Top/Label", "Pause");
        m_CloseLabel.Text = LM.GetMsg("ResumeGame");
        m_RetryLabel.Text = LM.GetMsg("Retry");
        m_HomeLabel.Text = LM.GetMsg("ExitLobby");
    }

    /// <summary>
    /// BtnX lies under Center as well, so this one call covers the close button too.
    /// </summary>
    protected override void OnFirstRun() => SetChildBtn(Node.Find("Center"));

    protected override void OnBackKey() => ClickCloseButton();

    protected override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "BtnX" or "BtnClose":
                ClickCloseButton();
                break;
            case "BtnBGM":
                SoundToggles.ToggleMusic();
                UpdateImg();
                break;
            case "BtnWave":
                SoundToggles.ToggleEffects();
                UpdateImg();
                break;
            case "BtnList":
                ClickListButton();
                break;
            case "BtnRetry":
                ClickRetryButton();
                break;
        }
    }

    /// <summary>
    /// The template gives both buttons an empty icon, so this must run before they are seen and
    /// after each toggle.
    /// </summary>
    private void UpdateImg()
    {
        mImg_BGM.Name = SoundToggles.MusicIcon;
        mImg_Wave.Name = SoundToggles.EffectsIcon;
    }

    private void ClickCloseButton()
    {
        Close(CB_Close);
        Time.Scale = 1;
    }

    private void ClickListButton()
    {
        // The twinkle is switched off and the current stage is handed over for the list's scroll
        // position before the callback runs, since the callback may already leave the stage.
        Game.bActivateTwinkle = false;
        Game.SettingNowStageForStageItemScroll(Game.mCurStageData.miIndex);
        // Without a callback the effects are left alone and the menu merely closes.
        if (mListCallBack is not null)
        {
            EffectManager.Instance.OffAllEffect();
            mListCallBack();
        }

        ClickCloseButton();
    }

    private void ClickRetryButton()
    {
        StageLog.RetriedFromPause();
        // The callback runs while the menu is still open and time is still stopped; closing and
        // restarting time follow. A null callback makes this the same as resuming, apart from the
        // log.
        mRetryCallBack?.Invoke();
        ClickCloseButton();
    }

    private void CB_Close()
    {
        // The slide in lasts a second and may still be running on a quick close, so it is
        // cancelled first or two tweens would pull at the same x.
        Tween.Cancel(Node);
        // Not unscaled like the slide in, so it relies on ClickCloseButton setting the time scale
        // back to 1.
        Tween.MoveLocalX(Node, SlideOutToX, GameManager.PopupCloseSeconds);
        Game.HidePopup(true);
    }
}
