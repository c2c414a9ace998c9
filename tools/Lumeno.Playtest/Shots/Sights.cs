/*
 * Lists the sights in the order in which they are photographed: logo, title, lobby, stages, then
 * tutorials for those stages that the tables hold. A sight is a name and a chain of actions on a
 * fresh game, so making the list plays nothing. The helpers at the end press the buttons a player
 * would press, and each step is followed by a rest, so that the next click or the picture meets a
 * screen that has come to a standstill.
 */
using Lumeno.Desktop.Services;

namespace Lumeno.Playtest.Shots;

/// <summary>Every screen, popup and view of the game, each in a state that play would leave it in.</summary>
public static partial class Sights
{
    // Long enough for any entrance to have ended.
    private const float RestSeconds = 1.6f;

    /// <summary>
    /// Message ids, each looked up only when its sight is opened, so the text is in that game's
    /// language. The id also ends the sight's name, as in popup-MsgPopup-no_message.
    /// </summary>
    private static readonly string[] Notices = ["link_unavailable", "id_get", "no_message", "cs_complete"];

    /// <summary>The tutorials are shown over their own stages, from these tables.</summary>
    public static IEnumerable<Sight> All(TableFolder tables) =>
    [
        new("logo", game => game.Run(1)),
        new("title", game => Rested(game, game.ToTitle)),
        .. InTheLobby(),
        .. InAStage(),
        .. GameManager.arrTutorialStageIndex.Where(tables.Stages.ContainsKey).Select(stage => Tutorial(tables.Stage(stage))),
    ];

    /// <summary>
    /// Every entry starts from the lobby at rest. Those with several steps build on each other: the
    /// spent coin shop watches an advertisement, goes back and only then opens the shop.
    /// </summary>
    private static Sight[] InTheLobby() =>
    [
        Lobby("lobby") with { NeedsAllMaps = true },
        Lobby("popup-AttendPopup", game => game.Manager.ShowAttendPopup()),
        Lobby("popup-CoinShopPopup", OpenCoinShop),
        Lobby("popup-CoinShopPopup-spent", WatchAd, game => game.PressBack(), OpenCoinShop),
        Lobby("popup-ExitPopup", game => game.PressBack()),
        Lobby("popup-LanguagePopup", OpenSettings, game => game.Manager.ShowLanguagePopup()),
        Lobby("popup-MsgPopup", OpenCoinShop, game => game.Click("Button/BtnAd")),
        .. Notices.Select(id => Lobby($"popup-MsgPopup-{id}", game => game.Manager.ShowNotice(LM.GetMsg(id)))),
        Lobby("popup-MsgPopup-nothing-saved", game => game.Manager.TryGoogleLoad()),
        Lobby("popup-OptionPopup", OpenSettings),
        Lobby("popup-OptionPopup-signed-in", game => game.Click("Top/BtnAchieve"), OpenSettings),
        Lobby("popup-OptionPopup-support",
            game => game.Setup.Preferences.SetString(StoredKeys.CSName, "K7Q2-93XW-5MTD"), OpenSettings),
        Lobby("popup-PushRewardPopup", game =>
        {
            // The reward has to be in the dictionary before the popup is asked for.
            game.Manager.PushRewardDic[PushRewardInbox.GoldKey] = "250";
            game.Manager.ShowPushRewardPopup();
        }),
        Lobby("popup-StarBoxPopup", OpenStarBox),
        Lobby("popup-StarBoxPopup-open", OpenStarBox, game => game.Click("Button/Get_Btn")),
        Lobby("popup-StoreSuggestionPopup", game => game.Manager.ShowStoreSuggetionPopup()),
        Lobby("view-achievements", game => PlayerViews.ShowAchievements(game.Setup.Settings.GameServices.Achievements[..2])),
        Lobby("view-leaderboard", game => PlayerViews.ShowLeaderboard(game.Manager.iClearLevel)),
        .. WithEitherAd(Lobby("ad-interstitial", _ => AdmobManager.Instance.ShowInterstitialAD())),
        Lobby("ad-rewarded", game => game.Click("Bottom/BtnAd")),
        Lobby("ad-rewarded-earned", WatchAd),
    ];

    /// <summary>
    /// Goes through the title as a player does. The wait for the lobby is itself a rested step, so
    /// anything that enters with the lobby has ended before the first step clicks. Without steps
    /// the picture is of the lobby itself.
    /// </summary>
    private static Sight Lobby(string name, params Action<HeadlessGame>[] steps) => new(name, game =>
    {
        game.ToTitle();
        game.Click("Btn_Start");
        Rested(game, () => game.WaitFor("LobbyUI"));
        Take(game, steps);
    });

    /// <summary>The two advertisers take turns, so one turn used up beforehand puts each in the other's place.</summary>
    private static Sight[] WithEitherAd(Sight sight) =>
    [
        sight,
        sight with
        {
            Name = sight.Name + "-other-ad",
            Reach = (_ => LumenoGame.Current.Services.Advertising.LoadNative("")) + sight.Reach,
        },
    ];

    private static void OpenCoinShop(HeadlessGame game) => game.Click("Top/Field_Gold/BtnPlus");

    private static void OpenSettings(HeadlessGame game) => game.Click("Top/BtnOption");

    /// <summary>
    /// Runs 5 seconds on top of the rest that follows each step, 6.6 in all. The sight of the
    /// advertisement still playing clicks the same button but gets only the 1.6 seconds of rest.
    /// </summary>
    private static void WatchAd(HeadlessGame game)
    {
        game.Click("Bottom/BtnAd");
        game.Run(5);
    }

    /// <summary>
    /// Stored progress leaves the box at 6 stars, so the count is raised to whatever the goal is
    /// now. The label is set by hand, as the count is written directly, and the click comes last,
    /// when the box is full.
    /// </summary>
    private static void OpenStarBox(HeadlessGame game)
    {
        game.Manager.StarBoxCount = game.Manager.GetStarBoxGoalCount();
        game.Manager.mLobbyUI!.SetStarBoxCountLabel();
        game.Click("Bottom/Btn_Box");
    }

    private static void Take(HeadlessGame game, Action<HeadlessGame>[] steps) =>
        Array.ForEach(steps, step => Rested(game, () => step(game)));

    /// <summary>
    /// The rest begins when the step returns, however many frames the step itself has played.
    /// </summary>
    private static void Rested(HeadlessGame game, Action step)
    {
        step();
        game.Run(RestSeconds);
    }
}
