/*
 * Runs the settings popup from its entrance to its exit. Show fills in the current state and
 * slides the popup in, and OnClick sends each click on by node name. Closing, the back key and the
 * language button all go through SlideOut, which sets isLeaving, moves the popup away and only
 * then closes it. The customer service button depends on whether a support id is stored, and
 * CheckUserId redraws it when a request has been answered.
 */
namespace Lumeno.Game.Screens;

/// <summary>The lobby's settings: sound, language, privacy, sign-in with save and load, and customer service.</summary>
public sealed partial class OptionPopupUI : UIContainer
{
    /// <summary>
    /// Set by SlideOut and not cleared again. From then on clicks are ignored and a second exit
    /// cannot start.
    /// </summary>
    private bool isLeaving;

    /// <summary>
    /// Null means that no id is stored yet. It is read afresh at each use, so a newly stored id
    /// shows at the next CheckUserId.
    /// </summary>
    private string? SupportId =>
        World.Host.Preferences.HasKey(StoredKeys.CSName) ? World.Host.Preferences.GetString(StoredKeys.CSName) : null;

    private Label CSBtnLabel => Node.Get<Label>("CSBtn/Label");

    private Label CSLabel => Node.Get<Label>("CSLabel");

    private Label mVersionText => Node.Get<Label>("Button/version");

    public void Show()
    {
        Open();
        SetChildBtn(Node);
        mVersionText.Text = Constant.VERSION;
        CheckUserId();
        UpdateImg();
        // The popup starts 2000 units to the left and takes one second to arrive. Clicks already
        // work during that time, so SlideOut has to cope with an unfinished entrance.
        Node.LocalPosition = new Vector2(-2000, 0);
        Tween.MoveLocalX(Node, 0, 1).Eased(Ease.OutBounce);
    }

    /// <summary>
    /// Called by Show, and again as the callback of SendRequestCSName. A stored id "A7" gives
    /// "USERID : A7"; without one the line stays empty.
    /// </summary>
    public void CheckUserId()
    {
        // The server may answer after the popup has gone.
        if (IsDestroyed)
            return;

        CSBtnLabel.Text = SupportId is null ? "Check Mailbox" : "CHECK CS";
        CSLabel.Text = SupportId is { } id ? "USERID : " + id : "";
    }

    public void LogInOutTextSetting()
    {
        // Asked once, so that the text and the tick agree.
        var isSignedIn = Game.GoogleLogInCheck();
        SetMessage("BtnLogInOut/Label", isSignedIn ? "google_connected" : "google_connect");
        Node.Find("BtnLogInOut/googleicon").SetActive(isSignedIn);
    }

    public override void ChangeLanguage()
    {
        SetMessage("Back/SettingTitle", "option");
        SetMessage("BtnLanguage/Label", "language");
        SetMessage("PrivacyPolicy/Label", "privacy");
        SetMessage("BtnSave/Label", "save");
        SetMessage("BtnLoad/Label", "load");
        LogInOutTextSetting();
    }

    protected override void OnBackKey() => ClickCloseButton();

    protected override void OnClick(Node clicked)
    {
        if (isLeaving)
            return;

        switch (clicked.Name)
        {
            case "EWSlider" or "BGMSlider":
                SetAudioMute(clicked);
                break;
            case "BtnLanguage":
                // Passed on as a callback, so the language popup opens only after this one has
                // slid out.
                SlideOut(then: Game.ShowLanguagePopup);
                break;
            case "PrivacyPolicy":
                LinkPrivacy();
                break;
            case "BtnLogInOut":
                OnClickLogInOutBtn();
                break;
            case "BtnSave":
                OnClickSaveBtn();
                break;
            case "BtnLoad":
                OnClickLoadBtn();
                break;
            case "CSBtn":
                OnClickCSBtn();
                break;
            case "BtnClose" or "Backbg":
                ClickCloseButton();
                break;
        }
    }

    private static void LinkPrivacy() => Links.OpenPrivacyDocument(Game.mCountryStr);

    private static void OnClickSaveBtn()
    {
        // A click while a save is still running is dropped, not queued. Loading follows the same
        // rule.
        if (!Game.isSaving)
            Game.TryGoogleSave();
    }

    private static void OnClickLoadBtn()
    {
        if (!Game.isLoading)
            Game.TryGoogleLoad();
    }

    private static void OnClickLogInOutBtn()
    {
        if (Game.GoogleLogInCheck())
            Game.GoogleLogOut();
        else
            Game.TryGoogleLogIn(GameManager.eLogInType.Option);
    }

    private static void CB_Close()
    {
        SoundManager.Play(eSoundType.ClosePopup);
        Game.HidePopup(true);
    }

    private void OnClickCSBtn()
    {
        // Without an id the click asks for one, and CheckUserId then changes the label. A later
        // click, with the id stored, asks for the reward instead.
        if (SupportId is null)
            GameManagerTool.instance.SendRequestCSName(CheckUserId);
        else
            GameManagerTool.instance.SendRequestCSReward();
    }

    private void SetAudioMute(Node slider)
    {
        if (slider.Name == "BGMSlider")
            SoundToggles.ToggleMusic();
        else
            SoundToggles.ToggleEffects();
        UpdateImg();
    }

    private void UpdateImg()
    {
        // This test must come before the icons are read, because SoundToggles uses the sound
        // manager without checking it for null.
        if (SoundManager.Instance is not { } sound)
            return;

        ShowSwitch("BGMIcon", "BGMSlider", SoundToggles.MusicIcon, sound.bBGMMute);
        ShowSwitch("EffectWaveIcon", "EWSlider", SoundToggles.EffectsIcon, sound.bEffectWaveMute);
    }

    private void ShowSwitch(string icon, string slider, string sprite, bool isMuted)
    {
        Node.Get<Sprite>(icon).Name = sprite;
        Node.Find(icon).Get<Sprite>(slider).Name = isMuted ? "ToggleOff" : "ToggleOn";
    }

    private void ClickCloseButton() => SlideOut(then: null);

    private void SlideOut(Action? then)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        // Game lets go of the popup before the slide begins, not when it ends.
        Game.mOptionPopupUI = null;
        // Stops an entrance that is still running. Otherwise two tweens would move the same X at
        // once when the player leaves within the first second.
        Tween.Cancel(Node);
        Tween.MoveLocalX(Node, Node.Get<Sprite>("Back").Size.X, 0.2f).Then(() =>
        {
            Close(CB_Close);
            then?.Invoke();
        });
    }
}
