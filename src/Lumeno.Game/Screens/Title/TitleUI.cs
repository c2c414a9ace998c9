/*
 * Prepares the title screen, keeps its logo shining and starts the game. OnCreate enters the
 * scene, then OnFirstRun looks up the nodes, wires the start button, starts the music and begins
 * the sign-in. The first click after loading has finished sets isClickedScreen, which ends the
 * shine and shuts out further clicks. The click then leads to the lobby or straight to the stage
 * in StageNo.
 */
namespace Lumeno.Game.Screens;

/// <summary>The title screen. Its start button leads to the lobby, or straight into stage 1 on the very first run.</summary>
public sealed partial class TitleUI : UIContainer
{
    private const int MostTweens = 3000;

    private bool isClickedScreen;
    private Node TitleLogoObj = null!;
    /// <summary>
    /// Set to null by the accepted click, which turns any later TitleAlphaUpdate into a no-op.
    /// </summary>
    private Sprite? TitleImg;
    private Node TitlePressedBtn = null!;

    /// <summary>The start button opens the stage <see cref="StageNo"/> instead of the lobby.</summary>
    public bool ActivateSelector { get; set; }

    public int StageNo { get; set; }

    protected override void OnCreate()
    {
        // The tween reserve and the effects are set up only when EnterScene returns true;
        // base.OnCreate runs in either case.
        if (Game.EnterScene(this, Game.InitTitle))
        {
            World.Tweens.Reserve(MostTweens);
            EffectManager.Instance.Init();
        }

        base.OnCreate();
    }

    protected override void OnFirstRun()
    {
        LumenoGame.Current.PushRewardInbox.HookUp(LumenoGame.Current.Services.Push);
        TitleLogoObj = Node.Find("TitleLogo");
        TitleImg = TitleLogoObj.Get<Sprite>("Logo_Shine");
        AdjustLogoAlpha();

        var start = Node.Find("Btn_Start");
        SetBtnObject(start);
        SetBtnObjectPress(start);
        TitlePressedBtn = start.Find("Btn_Start_Pressed");

        SoundManager.Instance?.ReadMuteSettings();
        SoundManager.Instance?.PlayBGM("Opening", true);
        Game.InitLogIn();
    }

    public override void ChangeLanguage() => SetMessage("Btn_Start/Label", "Start");

    protected override void OnBackKey() => Game.AskToQuit();

    protected override void OnPress(Node target, bool pressed)
    {
        if (pressed)
            OnPressStartBtn();
        else
            OnReleaseStartBtn();
    }

    protected override void OnClick(Node clicked)
    {
        // A click that comes before loading is complete is dropped, not remembered, so the player
        // has to click again.
        if (clicked.Name != "Btn_Start" || !Game.CompliteLoad || isClickedScreen)
            return;

        FacebookManager.Log("c_start", "scene_title");
        (TitleImg, isClickedScreen) = (null, true);
        SoundManager.Play(eSoundType.Click_StartBtn);
        SoundManager.Play(eSoundType.Click_StartVoice);
        if (Game.isAutoLogin)
            Game.GoogleNoTryLogIn();

        // On the very first run this overrides whatever StageNo and ActivateSelector were set to.
        if (Game.bFirstActivateException)
            (StageNo, ActivateSelector) = (1, true);
        if (ActivateSelector)
            StartStageDirectly();
        else
            Game.LoadLobby();
    }

    private void OnPressStartBtn() => TitlePressedBtn.SetActive(true);

    private void OnReleaseStartBtn() => TitlePressedBtn.SetActive(false);

    /// <summary>
    /// Goes past the lobby, so it marks the lobby as loaded itself. The flags and the stage number
    /// are set before LoadGame is called.
    /// </summary>
    private void StartStageDirectly()
    {
        Game.IsFirstAD = true;
        Game.mbLoadLobbyComplete = true;
        Game.miStageNo = StageNo;
        AdmobManager.Instance.STAGEPLAYCNT++;
        Game.LoadGame();
    }

    /// <summary>Lets the logo shine, again and again until the game is started.</summary>
    private void AdjustLogoAlpha()
    {
        if (isClickedScreen)
            return;
        // After a pause of 1.5 seconds the shine rises from 0 to 1 in 0.2 seconds and fades back,
        // then this method calls itself for the next round. The test above breaks that chain once
        // the game is started.
        Tween.Value(Node, 0, 1, 0.2f, TitleAlphaUpdate).Delayed(1.5f).PingPong(1).Then(AdjustLogoAlpha);
    }

    private void TitleAlphaUpdate(float alpha) => TitleImg?.Alpha = alpha;
}
