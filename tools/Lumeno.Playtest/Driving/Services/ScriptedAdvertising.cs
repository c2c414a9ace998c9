/*
 * Stands in for an advertising service with flags and events alone. A load sets its loaded flag
 * from HasStock, showing trades that flag for a shown one, and the driver's close call clears it
 * and raises the closing event. All of this happens inside the caller's own call, without a frame
 * passing.
 */
namespace Lumeno.Playtest.Driving;

/// <summary>Advertisements without a picture: one that is shown stays up until the driver ends it.</summary>
public sealed class ScriptedAdvertising : IAdvertising
{
    public event Action? InterstitialClosed;

    public event Action? RewardEarned;

    public event Action? RewardedClosed;

    public event Action<NativeAd>? NativeLoaded;

    /// <summary>Whether requests are answered. With none, play is never interrupted.</summary>
    public bool HasStock { get; set; }

    public bool IsInterstitialLoaded { get; private set; }

    public bool IsRewardedLoaded { get; private set; }

    public bool IsBannerShown { get; private set; }

    public bool IsInterstitialShown { get; private set; }

    public bool IsRewardedShown { get; private set; }

    public int InterstitialsShown { get; private set; }

    public void Initialize() { }

    public void SetVolume(float volume) { }

    public void LoadBanner(string unit) { }

    public void ShowBanner() => IsBannerShown = true;

    public void HideBanner() => IsBannerShown = false;

    /// <summary>
    /// Stock counts at the moment of loading: a later change of HasStock leaves this flag alone
    /// until the next load.
    /// </summary>
    public void LoadInterstitial(string unit) => IsInterstitialLoaded = HasStock;

    public void ShowInterstitial()
    {
        (IsInterstitialLoaded, IsInterstitialShown) = (false, true);
        InterstitialsShown++;
    }

    public void CloseInterstitial()
    {
        // Cleared before the event, so a handler that shows another advertisement keeps its flag.
        IsInterstitialShown = false;
        InterstitialClosed?.Invoke();
    }

    public void LoadRewarded(string unit) => IsRewardedLoaded = HasStock;

    public void ShowRewarded() => (IsRewardedLoaded, IsRewardedShown) = (false, true);

    public void CloseRewarded(bool watchedToTheEnd)
    {
        if (!IsRewardedShown)
            throw new InvalidOperationException("No rewarded advertisement is showing.");
        IsRewardedShown = false;
        // The reward precedes the closing, so a RewardedClosed handler can already know of it; an
        // advertisement left early raises RewardedClosed alone.
        if (watchedToTheEnd)
            ReportReward();
        RewardedClosed?.Invoke();
    }

    public void ReportReward() => RewardEarned?.Invoke();

    public void LoadNative(string unit)
    {
        // Without stock the request just goes unanswered; no event tells of it.
        if (HasStock)
            NativeLoaded?.Invoke(new NativeAd("Headline", "Body", "Go", null, null, null));
    }

    public void RegisterNativeView(NativeAd ad, Collider view) { }
}
