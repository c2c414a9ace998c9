namespace Lumeno.Game.Shell;

/// <summary>
/// The game's side of advertising: the banner, interstitials and their pacing, rewarded advertisements, and the native
/// card of the result popup. "NoAds" switches off all but the rewarded ones.
/// </summary>
public sealed partial class AdmobManager : Component
{
    private const int StageStartsPerInterstitial = 4;

    private InterstitialCloseCallBack? CB_Close_Interstitial;
    private bool isBannerLoading;
    private bool noAds;
    private int m_StagePlayCnt;

    public delegate void InterstitialCloseCallBack();

    /// <summary>The manager of the logo scene; a run that began elsewhere gets one on first use.</summary>
    public static AdmobManager Instance => sInstance ?? World.Current.Spawn(Template()).Get<AdmobManager>();

    /// <summary>An interstitial is on screen.</summary>
    public bool IsShowAD { get; private set; }

    /// <summary>The stage starts since the last paced interstitial: the fourth shows one, then every third.</summary>
    public int STAGEPLAYCNT
    {
        get => m_StagePlayCnt;
        set
        {
            m_StagePlayCnt = value;
            if (value != StageStartsPerInterstitial)
                return;
            FacebookManager.Log("i_ad_interstitial", "scene_game", $"{GameManager.Instance.miStageNo}");
            ShowInterstitialAD();
            m_StagePlayCnt = 1;
        }
    }

    private static AdmobManager? sInstance
    {
        get => LumenoGame.Current.AdmobManager;
        set => LumenoGame.Current.AdmobManager = value;
    }

    private static IAdvertising Ads => LumenoGame.Current.Services.Advertising;

    private static BuildSettings.AdUnitSettings Units => LumenoGame.Current.Settings.AdUnits;

    public static Node Template() => Group("AdmobManager").With<AdmobManager>();

    public void ShowBannerAD()
    {
        if (!noAds)
            Ads.ShowBanner();
    }

    public void HideBannerAD()
    {
        if (isBannerLoading)
            Ads.HideBanner();
    }

    /// <summary>Shows an interstitial and calls back when it closes, or at once when there is none to show.</summary>
    public void ShowInterstitialAD(InterstitialCloseCallBack? _cb = null)
    {
        CB_Close_Interstitial = _cb;
        if (!noAds && Ads.IsInterstitialLoaded)
        {
            IsShowAD = true;
            LumenoGame.Current.Services.Analytics.Log("Interstitial_Impression");
            Ads.ShowInterstitial();
            return;
        }

        RunInterstitialCallback();
        if (!noAds)
            LoadInterstitialAD();
    }

    public void CB_CloseInterstitial_GoLobby()
    {
        var game = GameManager.Instance;
        if (game.mSceneType != SceneType.Game)
            return;
        game.SettingNowStageForStageItemScroll(game.miStageNo);
        game.LoadLobby();
    }

    /// <summary>Reads "NoAds" again and applies it.</summary>
    public void CheckNoAds()
    {
        ReadNoAds();
        if (noAds)
            HideBannerAD();
        LumenoGame.Current.GameManager?.mLobbyUI?.CheckNoAdssLobby(!noAds);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        sInstance = this;
    }

    protected override void OnFirstRun()
    {
        if (!World.Host.Preferences.HasKey(StoredKeys.NoAds))
            World.Host.Preferences.SetString(StoredKeys.NoAds, StoredText.Of(false));
        Initialize();
    }

    private static void LoadInterstitialAD() => Ads.LoadInterstitial(Units.Interstitial);

    private void Initialize()
    {
        // The provider may raise its events on a thread of its own.
        var world = World;
        Ads.InterstitialClosed += () => world.Post(OnCloseInterstitialAD);
        Ads.RewardEarned += () => world.Post(OnAdRewarded);
        Ads.RewardedClosed += () => world.Post(OnCloseRewardAD);
        Ads.NativeLoaded += ad => world.Post(() => HandleUnifiedNativeAdLoaded(ad));

        Ads.Initialize();
        LoadBannerAD();
        LoadInterstitialAD();
        LoadRewardAD();
        CheckNoAds();
        Ads.SetVolume(0.5f);
    }

    private void LoadBannerAD()
    {
        Ads.LoadBanner(Units.Banner);
        Ads.HideBanner();
        isBannerLoading = true;
    }

    private void ReadNoAds() => noAds = StoredText.ToFlag(World.Host.Preferences.GetString(StoredKeys.NoAds));

    private void OnCloseInterstitialAD()
    {
        if (!Ads.IsInterstitialLoaded)
            LoadInterstitialAD();
        LumenoGame.Current.Services.Analytics.Log("Interstitial_Close");
        RunInterstitialCallback();
        IsShowAD = false;
    }

    private void RunInterstitialCallback()
    {
        var callback = CB_Close_Interstitial;
        CB_Close_Interstitial = null;
        callback?.Invoke();
    }
}
