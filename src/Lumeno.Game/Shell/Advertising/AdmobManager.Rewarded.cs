namespace Lumeno.Game.Shell;

public sealed partial class AdmobManager
{
    private RewardCloseCallBack? CB_Close_Reward;

    public delegate void RewardCloseCallBack();

    /// <summary>The advertisement under way pays the coin reward.</summary>
    public bool isGoldRewardAD { get; set; }

    /// <summary>The advertisement under way was started from the result popup, and pays the coin reward.</summary>
    public bool IsShowRewardInStage { get; set; }

    /// <summary>A reward has been earned outside the result popup in this run.</summary>
    public bool IsShowRewardInCashShop { get; private set; }

    /// <summary>A reward was earned and waits for the game manager's next frame step.</summary>
    public bool isRewarded { get; private set; }

    public bool IsLoadedRewardAD() => Ads.IsRewardedLoaded;

    public void LoadRewardAD() => Ads.LoadRewarded(Units.Rewarded);

    /// <summary>Shows the advertisement. The callback replaces any earlier one, and runs only if the reward is earned.</summary>
    public void ShowRewardAD(RewardCloseCallBack? cb_)
    {
        CB_Close_Reward = cb_;
        Ads.ShowRewarded();
    }

    /// <summary>
    /// What a reward button does: shows the advertisement when one is loaded, and otherwise only asks for one and
    /// returns false. Either flag makes it pay the coin reward, besides whatever the callback grants.
    /// </summary>
    public bool OfferRewardAD(RewardCloseCallBack? earned = null, bool paysCoins = false, bool fromResultPopup = false)
    {
        if (!IsLoadedRewardAD())
        {
            LoadRewardAD();
            return false;
        }

        // Both are set, so that an advertisement that was closed early leaves no coins to the next one.
        (isGoldRewardAD, IsShowRewardInStage) = (paysCoins, fromResultPopup);
        ShowRewardAD(earned);
        return true;
    }

    /// <summary>Runs the pending callback once, and closes the books on the earned reward.</summary>
    internal void PlayRewardCallBack()
    {
        var callback = CB_Close_Reward;
        CB_Close_Reward = null;
        callback?.Invoke();
        IsShowRewardInStage = isGoldRewardAD = isRewarded = false;
    }

    private void OnAdRewarded()
    {
        isRewarded = true;
        IsShowRewardInCashShop |= !IsShowRewardInStage;
    }

    // The flags stay as they are: a provider may report the reward after the close.
    private void OnCloseRewardAD() => LoadRewardAD();
}
