/*
 * Checks what the game tells the outside services: achievements after a clear, rewards for
 * advertisements, and interstitials and analytics on a retry. The tests play through the screens
 * and then read the calls and events that the TestGame recorded.
 */
using static Lumeno.Tests.Game.Screens.FieldFixtures;

namespace Lumeno.Tests.Game.Shell;

public sealed class ServiceTests
{
    [Fact]
    public void A_clear_reports_every_achievement_that_the_highest_cleared_stage_has_reached()
    {
        using var game = Stage("moves: 1\ngoals: Block RedBlock 3");
        // The reported stage is this earlier best of 200, not the stage cleared below, so the
        // milestones from 1 to 200 are due.
        game.Manager.iClearLevel = 200;

        game.ClearTheReds().WaitFor("ResultPopup");

        Assert.Equal(
            ["highest-stage 200", "stage-1", "stage-10", "stage-25", "stage-50", "stage-100", "stage-200"],
            game.GameServices.Calls);
    }

    [Fact]
    public void Coins_go_to_a_reward_that_is_reported_after_the_close_but_never_to_the_next_advertisement()
    {
        using var game = TestGame.InLobby();
        game.StockAds();
        // This offer promises coins but is closed early. The next one promises none and is watched
        // to the end, so the balance of 500 shows that the promise did not carry over.
        AdmobManager.Instance.OfferRewardAD(paysCoins: true);
        game.WatchAd(toTheEnd: false);
        AdmobManager.Instance.OfferRewardAD();
        game.WatchAd();
        Assert.Equal(500, game.Manager.iCoin);

        AdmobManager.Instance.OfferRewardAD(paysCoins: true);
        game.WatchAd(toTheEnd: false);
        // The reward arrives after the advertisement has closed and still pays 100, from 500 to
        // 600.
        game.Ads.ReportReward();
        game.Step(2);

        Assert.Equal((600, "c_ad_reward scene_lobby_coinShop coin 100"), (game.Manager.iCoin, game.Analytics.AppEvents[^1]));
    }

    [Fact]
    public void A_retry_shows_an_interstitial_and_starts_their_count_anew()
    {
        using var game = Stage();
        game.Ads.HasStock = true;
        game.Ads.LoadInterstitial("");
        AdmobManager.Instance.STAGEPLAYCNT = 3;

        game.OpenPause();
        game.Click("Center/BtnRetry");

        Assert.Equal((1, 0), (game.Ads.InterstitialsShown, AdmobManager.Instance.STAGEPLAYCNT));
        Assert.Equal(["i_scene_pause scene_game 9", "c_scene_repaly 9 retry"], game.Analytics.AppEvents[^2..]);
        Assert.Equal("StageRetry English_9", game.Analytics.AgentEvents[^1]);
    }
}
