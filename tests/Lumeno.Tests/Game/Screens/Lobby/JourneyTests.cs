/*
 * Plays through the lobby, a stage and the popups between them as one continuous session. Stages
 * gives stages 1 to 80 the same tiny board, and Play makes its single move and waits for the popup
 * named by the caller: ResultPopup on the Won board, NoMovesPopup on the Lost one. Between plays
 * the tests press the popups' buttons and check coins, stars, advertisements and log lines. Play
 * must start from a stage that is loading or loaded, because it swipes at a fixed cell.
 */
namespace Lumeno.Tests.Game.Screens.Lobby;

/// <summary>The whole loop between lobby and stage, on stages that one swipe decides.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// Play moves the R at column 2, row 1 up, counting from 0 at the top left. It changes places
    /// with the G and completes R R R in the top row.
    /// </summary>
    private const string Rows = """
        R R G Y P Y
        B Y R P Y P
        """;

    /// <summary>
    /// The three reds meet the goal with the only move, and the low star target makes the clear
    /// worth three stars.
    /// </summary>
    private const string Won = "goals: Block RedBlock 3\nmoves: 1\nstars: 10\n" + Rows;
    /// <summary>
    /// The same swipe uses up the only move without a goal being met, so the stage ends in
    /// NoMovesPopup.
    /// </summary>
    private const string Lost = "moves: 1\n" + Rows;

    [Fact]
    public void A_first_run_leads_through_stage_1_to_the_lobby_and_its_bonuses()
    {
        using var game = TestGame.AtTitle(Stages(Won));
        game.Click("Btn_Start");
        // The gift arrives while stage 1 is being played and must wait until the lobby shows its
        // bonuses.
        game.Push.Deliver("gold", "300");
        Play(game, until: "ResultPopup");
        game.ClickThrough("Center/BtnClose", "AttendPopup");

        game.ClickThrough("Bottom/BtnCheck", "PushRewardPopup");
        // Read after the attendance popup has been answered and before the gift is accepted, so
        // the 300 checked below is the gift alone.
        var coins = game.Manager.iCoin;
        game.ClickThrough("Bottom/BtnCheck", "LobbyUI");

        Assert.Equal($"{coins + 300}", game.TextAt("Top/Field_Gold/Label"));
        Assert.Equal("3/10", game.TextAt("Bottom/StarMeter/Label"));
        Assert.Equal(3, game.StageButton(1).mStageItemData!.miStarNum);
        Assert.True(game.StageButton(2).mStageItemData!.IsCurrent);
    }

    [Fact]
    public void A_player_short_of_coins_earns_them_in_the_shop_and_plays_on()
    {
        using var game = TestGame.InLobby(8, Stages(Lost), started => started.Ads.HasStock = started.Manager.IsFirstAD = true);
        // One coin short of the 500 that playing on costs, which forces the way through the coin
        // shop. The advertisement pays 100, giving 599, and playing on then leaves 99 coins and 5
        // moves.
        game.Manager.iCoin = 499;
        game.Click(game.StageButton(9).Node);
        Play(game, until: "NoMovesPopup");

        game.ClickThrough("Button/BtnPlayOn", "MsgPopup");
        game.ClickThrough("Bottom/BtnYes", "CoinShopPopup");
        game.ClickThrough("Button/BtnAd", "MsgPopup");
        game.Hammer("Bottom/BtnYes");
        game.EndRewardedAd();
        Assert.Equal("599", game.TextAt("Money/Label"));

        game.ClickThrough("Button/BtnClose", "NoMovesPopup");
        game.Hammer("Button/BtnPlayOn");
        Assert.Equal(("FieldUI", 99, 5), (game.Focus.Name, game.Manager.iCoin, game.Manager.miMoveCount));
    }

    [Fact]
    public void The_result_popup_opens_the_star_box_and_shows_what_is_left()
    {
        // The clear adds 3 stars to these 9. Opening the box takes 10 of the 12 and leaves 2, and
        // the target on the label goes up from 10 to 30.
        using var game = TestGame.InLobby(8, Stages(Won), started => started.Manager.StarBoxCount = 9);
        game.Click(game.StageButton(9).Node);
        Play(game, until: "ResultPopup");

        game.ClickThrough("Bottom/BtnStarCount", "StarBoxPopup");
        game.Click("Button/Get_Btn");
        game.Run(0.5f);
        game.PressBack();

        Assert.Equal("2/30", game.TextAt("Bottom/BtnStarCount/Label"));
        Assert.Equal(2, game.Analytics.AppEvents.Count(line => line.StartsWith("c_item_get starboxpopup")));
    }

    [Theory]
    [InlineData("BtnQuit", "store.example")]
    [InlineData("BtnOK", "store.example")]
    [InlineData("BtnOK", "")]
    public void The_letter_comes_once_after_stage_10_and_leads_on_to_stage_11(string answer, string storeHost)
    {
        // An empty store host means there is no link to open. BtnOK must then give a notice
        // instead, and still lead on to the next stage.
        var settings = BuildSettings.Shipped with { Links = BuildSettings.Shipped.Links with { StoreHost = storeHost } };
        using var game = TestGame.InLobby(9, Stages(Won) with { Settings = settings });
        game.Click(game.StageButton(10).Node);
        Play(game, until: "ResultPopup");
        game.ClickThrough("Center/BtnNext", "StoreSuggestionPopup");

        game.Hammer("Button/" + answer);
        if (storeHost == "")
            Assert.Equal(LM.GetMsg("link_unavailable"), game.ReadNotice());
        game.WaitFor("FieldUI");

        Assert.Equal(11, game.Manager.mCurStageData.miIndex);
        Assert.Single(game.Analytics.AppEvents, "c_scene_clear 10 home");
        // Only BtnOK with a store host opens a page, and just one, although the button is
        // hammered.
        Assert.Equal(answer == "BtnOK" && storeHost != "" ? 1 : 0, game.Setup.Device.Opened.Count);

        // Stage 10 is won a second time. Next must now lead straight to stage 11, with no letter
        // in between.
        game.StartStage(10);
        Play(game, until: "ResultPopup");
        game.Click("Center/BtnNext");
        Assert.Equal(("FieldUI", 11), (game.Focus.Name, game.Manager.miStageNo));
    }

    [Theory]
    [InlineData(false, "lobby 25 28 home")]
    [InlineData(true, "")]
    public void Interstitials_come_with_the_lobby_and_the_4th_and_7th_start_unless_switched_off(bool noAds, string expected)
    {
        var shown = new List<string>();
        using var game = TestGame.InLobby(21, Stages(Won), started =>
        {
            started.Ads.HasStock = true;
            // The switch is stored as text, "True" or "False", and has to be in place before the
            // lobby opens, since that is the first moment an interstitial can come.
            started.Setup.Preferences.SetString("NoAds", $"{noAds}");
        });
        NoteInterstitial("lobby");

        game.Click(game.StageButton(22).Node);
        // Stage 22 is the first start, so stage 25 is the fourth and 28 the seventh. The loop
        // stops on reaching 29, which is won below to get the one on the way home.
        while (game.Manager.miStageNo < 29)
        {
            Play(game, until: "ResultPopup");
            game.Click("Center/BtnNext");
            NoteInterstitial($"{game.Manager.miStageNo}");
        }

        Play(game, until: "ResultPopup");
        game.ClickThrough("Center/BtnClose", "LobbyUI");
        NoteInterstitial("home");
        Assert.Equal(expected, string.Join(' ', shown));

        // Notes the moment if an interstitial is up and closes it. Left open, it would be counted
        // again at the next moment.
        void NoteInterstitial(string moment)
        {
            if (!game.Ads.IsInterstitialShown)
                return;

            shown.Add(moment);
            game.Ads.CloseInterstitial();
        }
    }

    [Fact]
    public void The_lobby_opens_at_the_stage_just_played()
    {
        using var game = TestGame.InLobby(9, Stages(Won));
        // Started directly, without the list, so the lobby has to take its position from the stage
        // played and not from a button pressed there.
        game.StartStage(60);
        Play(game, until: "ResultPopup");
        game.ClickThrough("Center/BtnClose", "LobbyUI");
        Assert.InRange(game.StageButton(61).Node.ScreenPosition.Y, -300, 300);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("AB12")]
    public void A_slow_server_holds_nothing_up_and_is_still_heard_in_a_stage(string? supportId)
    {
        var server = new SlowServer();
        using var game = TestGame.InLobby(8, Stages(Lost) with { ReplaceServices = scripted => scripted with { Web = server } });
        // Without a stored id the button asks for one, and with an id it claims rewards. Both
        // requests are thus tested with the same server.
        if (supportId is not null)
            game.Setup.Preferences.SetString("CSName", supportId);
        game.ClickThrough("Top/BtnOption", "OptionPopup");
        game.Click("CSBtn");
        // The popup is closed and a stage started while the request is still open, so the answer
        // arrives when the screen that asked is gone.
        game.ClickThrough("Button/BtnClose", "LobbyUI");
        game.Click(game.StageButton(9).Node);
        game.Settle();

        // One answer serves both cases as it carries an id and a reward. A request for an id must
        // ignore the 70 coins and stay at 500; a claim pays them and gives 570.
        server.Answer.SetResult("""{"result":0,"csName":"AB12","rewards":[{"type":"coin","value":70}]}"""u8.ToArray());
        game.ReadNotice();
        Assert.Equal(("AB12", supportId is null ? 500 : 570), (game.Setup.Preferences.GetString("CSName"), game.Manager.iCoin));
        Play(game, until: "NoMovesPopup");
    }

    /// <summary>
    /// The board is parsed as stage 1 and copied to the 79 stages from 2 to 80, so a test can move
    /// on or jump ahead without a board of its own for each.
    /// </summary>
    private static GameSetup Stages(string board) =>
        new() { Resources = BoardNotation.Parse(board, stage: 1).ToResources(Enumerable.Range(2, 79)) };

    /// <summary>Waits for the stage to take input, makes its one move and waits for the popup that ends it.</summary>
    private static void Play(TestGame game, string until)
    {
        // A button may only just have begun the change of scene, and a swipe made before it ends
        // would not reach the new board.
        game.RunUntil(() => !game.Manager.IsChangingScene);
        game.Settle().Swipe(2, 1, Direction.Up).WaitFor(until);
        game.Run(1);
    }

    private sealed class SlowServer : IWebClient
    {
        /// <summary>
        /// Completed by the test when it wants the reply to arrive. Until then a Post stays
        /// pending, and a second Post would share the same answer.
        /// </summary>
        public TaskCompletionSource<byte[]?> Answer { get; } = new();

        public Task<byte[]?> Post(string address, byte[] body) => Answer.Task;
    }
}
