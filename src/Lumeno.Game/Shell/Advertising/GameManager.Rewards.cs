namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The interstitial of the run's first lobby visit has been dealt with.</summary>
    public bool IsFirstAD { get; set; }

    /// <summary>Pays a reward that was earned since the last frame step.</summary>
    private void SettleRewardedAd()
    {
        if (LumenoGame.Current.AdmobManager is not { isRewarded: true } ads)
            return;
        if ((ads.isGoldRewardAD || ads.IsShowRewardInStage) && mSceneType != SceneType.Title)
            PayRewardCoins();
        ads.PlayRewardCallBack();
    }

    private void PayRewardCoins()
    {
        AddCoins(Constant.RewardCoin);
        mLobbyUI?.PlayGetCoin();
        mLobbyUI?.RefreshADUI();
        var place = mSceneType == SceneType.Game ? "scene_game_coinShop" : "scene_lobby_coinShop";
        FacebookManager.Log("c_ad_reward", place, "coin", $"{Constant.RewardCoin}");
    }
}
