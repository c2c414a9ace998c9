/*
 * Runs the lobby screen: binds the nodes of the template, shows the coins and the star box's
 * progress, and turns clicks into popups, advertisements or a sign-in. OnCreate fills the
 * references, OnFirstRun hooks up the bars and draws the first state, and FrameStep goes on
 * polling for push rewards and the attendance popup. Clicks arrive in OnClick and are told apart
 * by node name. The numbers shown live in Game, so the refresh methods can be called again
 * whenever those change, once OnCreate has run.
 */
namespace Lumeno.Game.Screens;

/// <summary>The lobby: the list of stages between two bars of buttons, and the place where bonuses are handed out.</summary>
public sealed partial class LobbyUI : UIContainer
{
    private const float AttendDelaySeconds = 0.51f;

    private NumberLabel mLabelCoin = null!;
    private NumberLabel mLabelCoinShadow = null!;
    private ScaleTweener StarBoxBtn = null!;
    private Label StarBoxCountLabel = null!;
    /// <summary>
    /// Seconds counted towards the attendance popup since an advertisement was last on screen.
    /// </summary>
    private float attendWaited;

    private Node objTop => Node.Find("Top");

    private Node objBottom => Node.Find("Bottom");

    /// <summary>
    /// The shadow is a label of its own, so both must be set together or the old amount would show
    /// behind the new one.
    /// </summary>
    public void UpdateText() => mLabelCoin.Value = mLabelCoinShadow.Value = Game.iCoin;

    /// <summary>
    /// With 12 stars and a goal of 20 the label reads "12/20" and the bar fills to 0.6. The cast
    /// keeps the fraction, which a division of whole numbers would drop.
    /// </summary>
    public void SetStarBoxCountLabel()
    {
        var (stars, goal) = (Game.StarBoxCount, Game.GetStarBoxGoalCount());
        StarBoxCountLabel.Text = $"{stars}/{goal}";
        Node.Get<Sprite>("Bottom/StarMeter/Fill").FillAmount = (float)stars / goal;
        StarBoxAni(Game.IsStarBoxCountPossible());
    }

    public void PlayGetCoin()
    {
        Node.Get<ParticleEmitter>("Top/Field_Gold/CoinParticles/Particles Coin").Play();
        SoundManager.Play(eSoundType.BtnOK, Time.Scale);
    }

    /// <summary>Shows an advertisement's coins, and withdraws the offer for the rest of this visit.</summary>
    public void RefreshADUI()
    {
        UpdateText();
        if (AdmobManager.Instance.IsShowRewardInCashShop)
            Node.Find("Bottom/BtnAd").SetActive(false);
    }

    /// <summary>Shows the interstitial of the run's first visit.</summary>
    /// <param name="active">Advertisements are switched on.</param>
    public void CheckNoAdssLobby(bool active)
    {
        if (!active || Game.IsFirstAD)
            return;

        // The flag goes up before the advertisement is asked for, so a second call returns at the
        // check above.
        Game.IsFirstAD = true;
        AdmobManager.Instance.ShowInterstitialAD();
    }

    public override void ChangeLanguage()
    {
        SetMessage("Bottom/MoreGame_Btn/Label", "moregame");
        // This label holds an amount and not a message: a reward of 50 would read "+50".
        SetText("Bottom/BtnAd/Label", $"+{Constant.RewardCoin}");
    }

    // Everything is bound here: a late reward or a loaded save may refresh the lobby before its first frame.
    protected override void OnCreate()
    {
        mLabelCoin = Node.Get<NumberLabel>("Top/Field_Gold/Label");
        mLabelCoinShadow = Node.Get<NumberLabel>("Top/Field_Gold/Label/Shadow");
        StarBoxBtn = Node.Get<ScaleTweener>("Bottom/Btn_Box");
        StarBoxCountLabel = Node.Get<Label>("Bottom/StarMeter/Label");
        BindStageList();
        // The references are filled before the game is told of this screen, because UpdateText and
        // SetStarBoxCountLabel use them without a null check.
        Game.EnterScene(this, Game.InitLobby);
        base.OnCreate();
    }

    protected override void OnFirstRun()
    {
        AdmobManager.Instance.CheckNoAds();
        SetChildBtn(objTop);
        SetChildBtn(objBottom);
        RefreshUI();
        SetStarBoxCountLabel();
        StartMusic();
        Game.ActivateFadeOut(GameManager.UncoverSeconds);
        Game.TakePushReward();
        Game.CheckAttend();
    }

    protected override void FrameStep()
    {
        // Polled each frame, so a reward that arrives while the lobby is open is taken up without
        // entering it again.
        Game.TakePushReward();
        if (Game.bAttendPopUpShow)
            WaitToShowAttendPopup();
    }

    // A day whose bonus was never shown does not count.
    protected override void OnAppQuit()
    {
        if (Game.bAttendPopUpShow)
            Game.AttendTime = DateTime.MinValue;
    }

    protected override void OnBackKey() => Game.AskToQuit();

    protected override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "BtnAchieve":
                LogClick("c_ahcieve");
                ShowGoogleAchieveUI();
                break;
            case "BtnRanking":
                LogClick("c_leaderboard");
                ShowGoogleLeaderBoardUI();
                break;
            // While the box is not ready the guard fails and no other case fits, so the press does
            // nothing and is not logged.
            case "Btn_Box" when Game.IsStarBoxCountPossible():
                LogClick("c_StarBox");
                Game.ShowStarBoxPopup();
                break;
            case "MoreGame_Btn":
                LogClick("c_moregame");
                Links.OpenDeveloperPage();
                break;
            case "BtnOption":
                LogClick("c_option");
                Game.ShowOptionPopup();
                break;
            case "BtnPlus":
                LogClick("c_coinshop");
                Game.ShowCoinShopPopup(false, -1);
                break;
            case "BtnAd":
                OKAd();
                break;
        }
    }

    private static void LogClick(string appEvent) => FacebookManager.Log(appEvent, "scene_lobby", $"{Game.miStageNo}");

    private static void OKAd() => AdmobManager.Instance.OfferRewardAD(paysCoins: true);

    private static void ShowGoogleAchieveUI() =>
        WhenSignedIn(LumenoGame.Current.Services.GameServices.ShowAchievements, GameManager.eLogInType.Achieve);

    private static void ShowGoogleLeaderBoardUI() =>
        WhenSignedIn(LumenoGame.Current.Services.GameServices.ShowLeaderboard, GameManager.eLogInType.LeaderBoard);

    /// <summary>
    /// A signed-in player sees the view at once. Otherwise a sign-in is started and told the
    /// purpose, and showView is not called from here.
    /// </summary>
    private static void WhenSignedIn(Action showView, GameManager.eLogInType purpose)
    {
        if (Game.GoogleLogInCheck())
            showView();
        else
            Game.TryGoogleLogIn(purpose);
    }

    private static void StartMusic()
    {
        if (SoundManager.Instance is not { } sound)
            return;

        sound.PlayBGM("Lobby", true);
        sound.ReadMuteSettings();
        // The mute state is applied only when the player has a stored setting, and after
        // ReadMuteSettings, so that bBGMMute is up to date.
        if (EncryptedPlayerPrefs.HasKey(StoredKeys.BgmMute))
            sound.SetBGMMute(sound.bBGMMute);
    }

    private void StarBoxAni(bool enable)
    {
        // Rewinding before the switch leaves a stopped button at its starting size and not frozen
        // in the middle of a pulse.
        StarBoxBtn.ResetToBeginning();
        StarBoxBtn.Enabled = enable;
        Node.Find("Bottom/BoxReady").SetActive(enable);
    }

    // The day is already counted, so the flag, which keeps stages from starting, stays up until the popup is there.
    private void WaitToShowAttendPopup()
    {
        // An advertisement on screen sets the wait back to zero: after 0.4 seconds of waiting and
        // then an advertisement, the full 0.51 seconds must pass again. At 60 frames a second that
        // is 31 frames.
        attendWaited = AdmobManager.Instance.IsShowAD ? 0 : attendWaited + Time.Delta;
        if (attendWaited < AttendDelaySeconds)
            return;

        // FrameStep tests this flag, so lowering it also keeps the next frame from opening the
        // popup a second time.
        Game.bAttendPopUpShow = false;
        Game.ShowAttendPopup();
    }
}
