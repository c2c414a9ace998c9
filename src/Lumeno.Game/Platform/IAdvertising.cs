namespace Lumeno.Game.Platform;

/// <summary>The advertisement provider. It is called on the world's thread, and may raise its events on any.</summary>
public interface IAdvertising
{
    event Action? InterstitialClosed;

    /// <summary>The rewarded advertisement was watched to its end. It comes before <see cref="RewardedClosed"/>.</summary>
    event Action? RewardEarned;

    event Action? RewardedClosed;

    event Action<NativeAd>? NativeLoaded;

    bool IsInterstitialLoaded { get; }

    bool IsRewardedLoaded { get; }

    void Initialize();

    /// <summary>How loud advertisements may be, from 0 to 1.</summary>
    void SetVolume(float volume);

    /// <summary>Requests the banner for the top of the screen.</summary>
    void LoadBanner(string unit);

    void ShowBanner();

    void HideBanner();

    void LoadInterstitial(string unit);

    void ShowInterstitial();

    void LoadRewarded(string unit);

    void ShowRewarded();

    void LoadNative(string unit);

    /// <summary>
    /// Hands over a place where the game shows a part of a native advertisement; its clicks are the provider's.
    /// </summary>
    void RegisterNativeView(NativeAd ad, Collider view);
}
