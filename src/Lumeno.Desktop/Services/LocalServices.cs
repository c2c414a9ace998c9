using Lumeno.Engine.Input;
using Lumeno.Game.Platform;

namespace Lumeno.Desktop.Services;

// PENDING(services): the working local services take the place of these, which are all unavailable.
internal sealed class LocalServices : IAdvertising, IAppEvents, IAnalyticsAgent, IAnalytics, IGameServices, IPushMessaging, IWebClient
{
    public event Action? InterstitialClosed { add { } remove { } }
    public event Action? RewardEarned { add { } remove { } }
    public event Action? RewardedClosed { add { } remove { } }
    public event Action<NativeAd>? NativeLoaded { add { } remove { } }
    public event Action<string>? TokenReceived { add { } remove { } }
    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived { add { } remove { } }
    public bool IsInterstitialLoaded => false;
    public bool IsRewardedLoaded => false;
    public bool IsInitialized => true;
    public string? PlayerId => null;

    public static PlatformServices Create(string playerFolder)
    {
        var none = new LocalServices();
        return new PlatformServices(none, none, none, none, none, none, none);
    }

    public void Initialize() { }
    public void SetVolume(float volume) { }
    public void LoadBanner(string unit) { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void LoadInterstitial(string unit) { }
    public void ShowInterstitial() { }
    public void LoadRewarded(string unit) { }
    public void ShowRewarded() { }
    public void LoadNative(string unit) { }
    public void RegisterNativeView(NativeAd ad, Collider view) { }
    public void Initialize(string appId, Action completed) { }
    public void ActivateApp() { }
    public void Log(string name, IReadOnlyDictionary<string, object> parameters) { }
    public void Start(string apiKey, AgentOptions options) { }
    public void Log(string name, IReadOnlyDictionary<string, string>? parameters, bool timed) { }
    public void EndTimed(string name) { }
    public void Log(string name) { }
    public void Log(string name, string parameter, string value) { }
    public void Activate(string appId) { }
    public void SignIn(Action<bool> completed) { }
    public void SignOut() { }
    public void ReportAchievement(string id, double percent) { }
    public void ReportScore(string leaderboard, long score) { }
    public void ShowAchievements() { }
    public void ShowLeaderboard() { }
    public void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> completed) { }
    public void WriteSavedGame(SavedGame game, byte[] content, Action<SavedGameStatus> completed) { }
    public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> completed) { }
    public void CheckDependencies(Action<bool> completed) { }
    public Task<byte[]?> Post(string address, byte[] body) => Task.FromResult<byte[]?>(null);
}
