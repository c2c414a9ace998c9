/*
 * Shows the advertising cards without a provider. Loading only raises a flag, and showing lowers
 * it again. Each card comes from Next, and the full-screen kinds hand their closing handlers to
 * Overlay, which calls them on closing. A native ad takes two steps: LoadNative picks the
 * advertiser, and RegisterNativeView makes a click open its card.
 */
using Lumeno.Engine.Input;
using Lumeno.Engine.Scenes;
using Lumeno.Game.Platform;

namespace Lumeno.Desktop.Services;

/// <summary>The game's own advertisements, in turn. They are silent, lead nowhere, and load at once.</summary>
public sealed class HouseAds : IAdvertising
{
    private const float CardDimming = 0.96f;

    private Node? banner;
    private int turn;
    private Advertiser nativeAdvertiser = Advertiser.All[0];

    public event Action? InterstitialClosed;

    public event Action? RewardEarned;

    public event Action? RewardedClosed;

    public event Action<NativeAd>? NativeLoaded;

    public bool IsInterstitialLoaded { get; private set; }

    public bool IsRewardedLoaded { get; private set; }

    public void Initialize() { }

    public void SetVolume(float volume) { }

    public void LoadBanner(string unit) { }

    public void ShowBanner()
    {
        // A banner already up is kept, so a second call neither spawns another nor uses up a turn.
        banner ??= World.Current.Spawn(AdViews.Banner(Next()));
        banner.KeepAcrossScenes();
    }

    public void HideBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    public void LoadInterstitial(string unit) => IsInterstitialLoaded = true;

    public void ShowInterstitial()
    {
        IsInterstitialLoaded = false;
        Overlay.Show("Interstitial", CardDimming, AdViews.Card(Next()), InterstitialClosed);
    }

    public void LoadRewarded(string unit) => IsRewardedLoaded = true;

    public void ShowRewarded()
    {
        IsRewardedLoaded = false;
        // The lambda looks up RewardEarned when the countdown ends, not when the card opens.
        var card = AdViews.Card(Next()).Holding(RewardCountdown.Template(() => RewardEarned?.Invoke()));
        Overlay.Show("RewardedAd", CardDimming, card, RewardedClosed);
    }

    public void LoadNative(string unit)
    {
        nativeAdvertiser = Next();
        NativeLoaded?.Invoke(nativeAdvertiser.ToNativeAd(World.Current.Host.Resources));
    }

    public void RegisterNativeView(NativeAd ad, Collider view)
    {
        // The copy keeps this view on its advertiser after a later LoadNative.
        var advertiser = nativeAdvertiser;
        view.Click = _ => Overlay.Show("NativeAd", CardDimming, AdViews.Card(advertiser));
    }

    /// <summary>
    /// With three advertisers the turns 0, 1, 2, 3 give entries 0, 1, 2, 0.
    /// </summary>
    private Advertiser Next() => Advertiser.All[turn++ % Advertiser.All.Count];
}
