namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    public const float UncoverSeconds = 0.5f;

    private const float CoverSeconds = 0.2f;

    /// <summary>The run came through <see cref="ApplicationStart"/>; screens set their scene up only when it did.</summary>
    public bool mbApplicationStart { get; private set; }

    /// <summary>The scene that shows. During a change it still names the old one.</summary>
    public SceneType mSceneType { get; private set; }

    /// <summary>The scene that a stage's popup last left for the lobby.</summary>
    public string mPrevSceneName { get; private set; } = "";

    public bool mbLoadGameComplete { get; private set; }

    public bool mbLoadLobbyComplete { get; set; }

    /// <summary>A scene is being left or a stage restarted. Nothing takes input, and further requests are dropped.</summary>
    public bool IsChangingScene { get; private set; }

    /// <summary>The stage being played, or about to be.</summary>
    public int miStageNo { get; set; }

    /// <summary>The stage that the lobby's list opens at.</summary>
    public int iFocusStateIndex { get; private set; }

    /// <summary>The lobby's screen, while its scene is loaded.</summary>
    public LobbyUI? mLobbyUI { get => Living(field); private set; }

    public void ApplicationStart()
    {
        if (mbApplicationStart)
            return;
        mbApplicationStart = true;
        World.Scenes.Load(SceneNames.Title);
    }

    /// <summary>
    /// Makes a screen the only entry of the focus stack, after the set-up of its scene. In a run that has not come
    /// through the title it sends the player there instead, and returns false.
    /// </summary>
    public bool EnterScene(UIContainer screen, Action initScene)
    {
        if (!mbApplicationStart)
        {
            ApplicationStart();
            return false;
        }

        initScene();
        ClearUIFocusStack();
        PushUIFocus(screen.Node);
        return true;
    }

    public void InitTitle()
    {
        mSceneType = SceneType.Title;
        KeepOverlayRoots();
        KeepPools();
    }

    public void InitLobby()
    {
        mSceneType = SceneType.Lobby;
        mGameState = GameState.None;
        mLobbyUI = World.Scenes.Root.Get<LobbyUI>("UI Root/LobbyUI");
    }

    public void LoadTitle()
    {
        mbLoadGameComplete = false;
        ChangeScene(Co_LoadTitle());
    }

    public void LoadGame() => ChangeScene(World.Scenes.ActiveName == SceneNames.Game ? Co_ReLoadGame() : Co_LoadGame());

    public void LoadLobby() => ChangeScene(Co_LoadLobby());

    public void SettingNowStageForStageItemScroll(int stage) => iFocusStateIndex = stage;

    public void CB_ResultUI_Retry()
    {
        AdmobManager.Instance.STAGEPLAYCNT = 0;
        AdmobManager.Instance.ShowInterstitialAD();
        LoadGame();
    }

    public void CB_ResultUI_Next()
    {
        AdmobManager.Instance.STAGEPLAYCNT++;
        LoadGame();
    }

    public void CB_ResultUI_GoLobby()
    {
        FacebookManager.Log("i_ad_interstitial", "scene_Pause_to_Lobby", $"{miStageNo}");
        mPrevSceneName = World.Scenes.ActiveName;
        SettingNowStageForStageItemScroll(miStageNo);
        LoadLobby();
    }

    private void ChangeScene(IEnumerator<Wait> change)
    {
        if (!IsChangingScene)
            StartRoutine(WhileChangingScene(change));
    }

    private IEnumerator<Wait> WhileChangingScene(IEnumerator<Wait> change)
    {
        // A change waits on game time, and behind its shield nobody could end a pause.
        Time.Scale = 1;
        IsChangingScene = true;
        inputShield?.SetActive(true);
        while (change.MoveNext())
            yield return change.Current;
        IsChangingScene = false;
        mArrivals.Clear();
        inputShield?.SetActive(false);
    }

    private IEnumerator<Wait> Co_LoadTitle()
    {
        World.Host.Device.CleanUpMemory();
        var load = World.Scenes.LoadAsync(SceneNames.Title);
        while (!load.IsDone)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_LoadGame()
    {
        mbLoadGameComplete = false;
        ActivateFadeIn(CoverSeconds, Opaque);
        while (!fadeInEnd)
            yield return Wait.Frame;

        World.Host.Device.CleanUpMemory();
        var load = World.Scenes.LoadAsync(SceneNames.Game);
        while (!load.IsDone)
            yield return Wait.Frame;
        ActivateFadeOut(UncoverSeconds);
        mbLoadGameComplete = true;
    }

    private IEnumerator<Wait> Co_ReLoadGame()
    {
        mbLoadGameComplete = false;
        yield return Wait.EndOfFrame;
        ActivateFadeIn(CoverSeconds, Opaque);
        yield return Wait.Seconds(0.6f);

        RemoveAllPopups();
        DeathAllBlockData();
        World.Host.Device.CleanUpMemory();
        ResetStage();
        ActivateFadeOut(UncoverSeconds);
        mFieldUI.StartStage();
        mbLoadGameComplete = true;
    }

    private IEnumerator<Wait> Co_LoadLobby()
    {
        AdmobManager.Instance.HideBannerAD();
        mbLoadLobbyComplete = false;
        yield return Wait.Seconds(1);
        ActivateFadeIn(CoverSeconds, Opaque);
        while (!fadeInEnd)
            yield return Wait.Frame;

        DeathAllBlockData();
        World.Host.Device.CleanUpMemory();
        var load = World.Scenes.LoadAsync(SceneNames.Lobby);
        while (!load.IsDone)
            yield return Wait.Frame;
        if (mPrevSceneName == SceneNames.Game)
            AdmobManager.Instance.ShowInterstitialAD(AdmobManager.Instance.CB_CloseInterstitial_GoLobby);
        mbLoadLobbyComplete = true;
    }
}
