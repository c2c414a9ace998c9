namespace Lumeno.Game.Tutorial;

/// <summary>
/// Loops a scripted demonstration of a stage's topic on a small board of its own, until the player closes it and the
/// mission popup takes over. It knows no rules and never touches the real board.
/// </summary>
public sealed partial class TutorialPopupUI : UIContainer
{
    private const float FirstCycleDelay = 0.3f;

    // The pooled effects of the running cycle; a kind without an effect leaves a null.
    private readonly List<HideEffect?> m_listHideEffect = [];
    private Label ConfirmLabel = null!;
    private Label mDiscLabel = null!;

    /// <summary>The next frame step starts a cycle.</summary>
    public bool bProgressTutorial { get; private set; }

    public void Show()
    {
        ShowInit(150, false);
        if (!bInit)
            CellBlockInit();
        SettingTutorialLocalization();
        SettingTutorialByStageIndex(Game.miStageNo);
        EffectManager.ShowOverTutorial(true);

        // A close in the very frame after a cycle's end leaves the flag set, which would run two cycles at once.
        bProgressTutorial = false;
        At(FirstCycleDelay, Replay);
    }

    // Not left to the first run: a frame's input comes before that, so the button would miss a click.
    protected override void OnCreate()
    {
        SetBtnObject(Node.Find("BtnCheck"));
        base.OnCreate();
    }

    protected override void FrameStep()
    {
        if (!bProgressTutorial)
            return;
        m_listHideEffect.Clear();
        SettingTutorialByStageIndex(Game.miStageNo);
        ProgressTutorialByStageIndex(Game.miStageNo);
    }

    protected override void OnBackKey() => ClosePopup();

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnCheck")
            ClosePopup();
    }

    private void SettingTutorialLocalization()
    {
        SetMessage("Title", "HowToPlay");
        ConfirmLabel.Text = LM.GetMsg("Confirm_Tutorial_Popup");
        mDiscLabel.Text = LM.GetMsg($"Tutorial {Game.miStageNo}");
    }

    private void Replay() => bProgressTutorial = true;

    private void ClosePopup()
    {
        CB_Close();
        Time.Scale = 1;
    }

    private void CB_Close()
    {
        // The fade of a scene change may still be running. It is essential, so it goes on.
        Tween.CancelAll();
        EffectManager.Instance.OffAllEffect();
        EffectManager.ShowOverTutorial(false);
        foreach (var effect in m_listHideEffect)
            effect?.OffHideAni();
        m_listHideEffect.Clear();
        PutPropsAway();

        Game.PopUIFocus();
        Node.SetActive(false);
        Game.mFieldUI.CB_CloseTutorial();
        Game.mFieldUI.ShowMission();
    }
}
