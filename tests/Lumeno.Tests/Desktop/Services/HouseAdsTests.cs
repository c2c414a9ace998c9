/*
 * Runs HouseAds inside a headless game at the title, in place of the usual advertising service.
 * The tests ask for advertisements through AdmobManager, as the game does, then move the game's
 * clock and input by hand. Keeping the HouseAds instance lets them watch its events and loaded
 * flags directly.
 */
using Lumeno.Desktop.Services;

namespace Lumeno.Tests.Desktop.Services;

public sealed class HouseAdsTests : IDisposable
{
    private readonly HouseAds ads = new();
    private readonly TestGame game;

    public HouseAdsTests() =>
        game = TestGame.AtTitle(new GameSetup { ReplaceServices = services => services with { Advertising = ads } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interstitial_takes_all_input_and_holds_the_game_until_it_is_closed()
    {
        var closings = 0;
        AdmobManager.Instance.ShowInterstitialAD(() => closings++);
        var shownAt = game.World.Time.GameSeconds;
        // The click must not reach the start button, and a second of running must not advance game
        // time.
        game.Click("Btn_Start");
        game.Run(1);
        Assert.Equal((shownAt, false), (game.World.Time.GameSeconds, game.Manager.IsChangingScene));

        game.PressBack();
        game.Step(2);

        Assert.Equal(
            (1, "TitleUI", false, true),
            (closings, game.Focus.Name, AdmobManager.Instance.IsShowAD, ads.IsInterstitialLoaded));
        Assert.True(game.World.Time.GameSeconds > shownAt);
    }

    /// <summary>
    /// The reward is due at exactly 5 seconds: 4.9 earns nothing, and 20 still earns one.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 0)]
    [InlineData(5f, 1)]
    [InlineData(20f, 1)]
    public void A_rewarded_card_pays_once_after_five_seconds(float watched, int expectedRewards)
    {
        var rewards = 0;
        ads.RewardEarned += () => rewards++;
        AdmobManager.Instance.OfferRewardAD();
        game.Run(watched);

        game.Click(game.World.Scenes.Find("RewardedAd/Card/BtnClose"));
        // Ten more seconds would expose a late or second reward, and give the next card time to
        // load.
        game.Run(10);

        Assert.Equal((expectedRewards, true), (rewards, ads.IsRewardedLoaded));
    }
}
