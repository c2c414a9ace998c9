/*
 * Covers the settings popup: sound switches, language, signing in, and the support id with its
 * rewards. The constructor opens the popup over a lobby with 10 stages cleared, and each test
 * starts there with a game of its own. What the player sees is read from the popup's sprites and
 * labels, what lasts from the preferences, and what went out from the recorded web requests. The
 * scripted server answers by command, so an answer must be set before the button is pressed.
 */
namespace Lumeno.Tests.Game.Screens.Lobby;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby(cleared: 10);

    public SettingsTests() => game.ClickThrough("Top/BtnOption", "OptionPopup");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sound_switches_outlast_the_run()
    {
        game.Click("BGMIcon/BGMSlider");
        game.Click("EffectWaveIcon/EWSlider");
        Assert.Equal("icon_music_push", game.Focus.Get<Sprite>("BGMIcon").Name);

        // The second game gets the first one's setup and with it the stored preferences, which are
        // all that can carry the switches over.
        using var again = TestGame.InLobby(setup: game.Setup);
        again.ClickThrough("Top/BtnOption", "OptionPopup");
        Assert.Empty(again.Heard);
        Assert.Equal("icon_effect_push", again.Focus.Get<Sprite>("EffectWaveIcon").Name);
    }

    [Fact]
    public void The_language_popup_leads_back_to_settings_in_the_chosen_language()
    {
        game.Click("PrivacyPolicy");
        game.Hammer("BtnLanguage");
        game.WaitFor("LanguagePopup");
        game.Click("Grid/BtnL_Jp");
        // Only the button just pressed is green, so the choice is marked before BtnOK confirms it.
        Assert.Equal(
            ["ButtonGrey", "ButtonGrey", "SliderGreen"],
            game.Focus.Find("Grid").Children.Select(button => button.Get<Sprite>().Name));

        game.ClickThrough("BtnOK", "OptionPopup");
        game.Click("PrivacyPolicy");
        // The same link was pressed before and after the change, so the two pages prove that the
        // new language is in force and not merely selected.
        Assert.Equal(["privacy-en.html", "privacy-ja.html"], game.Setup.Device.Opened);
        // Coming back must leave a single popup under the root, not settings on top of a leftover
        // one.
        Assert.Single(game.Manager.mPopupRoot!.Children);

        game.Click(new Vector2(0, -600));
        game.PressBack();
        game.Run(0.5f);
        Assert.Equal(("LobbyUI", true), (game.Focus.Name, game.IsCalm));
    }

    [Fact]
    public void Signing_in_and_out_shows_on_the_button()
    {
        // The order matters. With no account the attempt fails, with one it signs in, and the next
        // press on the same button signs out again.
        foreach (var (account, isSignedIn) in new[] { (null, false), ("me", true), ("me", false) })
        {
            game.GameServices.Account = account;
            game.Click("BtnLogInOut");
            game.Step();
            Assert.Equal(
                (isSignedIn, isSignedIn),
                (game.Focus.Find("BtnLogInOut/googleicon").IsActive, game.Manager.isAutoLogin));
        }
    }

    [Fact]
    public void The_support_id_is_fetched_once_and_then_claims_rewards()
    {
        game.Web.AnswersByCommand["csNameCreate"] = """{"result":0,"csName":"AB12"}""";
        Assert.Equal(("Check Mailbox", ""), (game.TextAt("CSBtn/Label"), game.TextAt("CSLabel")));
        game.Hammer("CSBtn");
        Assert.Equal(LM.GetMsg("id_get"), game.ReadNotice());
        Assert.Equal(("CHECK CS", "USERID : AB12"), (game.TextAt("CSBtn/Label"), game.TextAt("CSLabel")));

        // This code means that nothing is waiting, and the player gets a notice of its own for it.
        game.Web.AnswersByCommand["csReward"] = """{"result":2402}""";
        game.Click("CSBtn");
        Assert.Equal(LM.GetMsg("no_message"), game.ReadNotice());

        // The null entry and the negative amount are passed over without spoiling the rest: 500
        // coins are added to the first 500, and the noads reward is still granted.
        game.Web.AnswersByCommand["csReward"] =
            """{"result":0,"rewards":[{"type":"coin","value":500},null,{"type":"coin","value":-9},{"type":"noads","value":1}]}""";
        game.Hammer("CSBtn");
        Assert.Equal(LM.GetMsg("cs_complete"), game.ReadNotice());
        Assert.Equal("1000", game.Manager.mLobbyUI!.Node.Get<Label>("Top/Field_Gold/Label").Text);
        Assert.Equal("True", game.Setup.Preferences.GetString("NoAds"));
        // One request for the id and two claims. Hammering the button added none.
        Assert.Equal(3, game.Web.Requests.Count);
        Assert.Equal("""csReward {"packageName":"com.tessarock.lumeno","csName":"AB12"}""", game.Web.Requests[^1]);
    }

    [Fact]
    public void A_server_that_refuses_or_sends_rubbish_changes_nothing_and_can_be_asked_again()
    {
        string[] rubbish = ["", "<html>", "null", "[]", "0", """{"result":"ok"}""", """{"result":999,"csName":"X"}"""];
        // Answers without a usable id: none, an empty one, and a lone surrogate, which is no valid
        // text. They are tried only while an id is being asked for.
        string[] nameless = ["{}", """{"result":0,"csName":""}""", """{"result":0,"csName":"\ud800"}"""];
        const string gift = """{"result":0,"rewards":[{"type":"coin","value":500}]}""";
        // The valid gift cut off at each length from 1 to one short of the whole, so no incomplete
        // answer may pay out.
        var cutOff = Enumerable.Range(1, gift.Length - 1).Select(length => gift[..length]);

        AskInVain("csNameCreate", [.. rubbish, .. nameless]);
        Assert.False(game.Setup.Preferences.HasKey("CSName"));

        // With an id stored, the same button sends csReward instead of csNameCreate.
        game.Setup.Preferences.SetString("CSName", "AB12");
        AskInVain("csReward", [.. rubbish, .. cutOff, gift.Replace("500", "5e99"), """{"result":0,"rewards":7}"""]);
        Assert.Equal([500, 1, 1, 1], game.Belongings);

        void AskInVain(string command, string[] answers)
        {
            game.Web.Requests.Clear();
            foreach (var answer in answers)
            {
                game.Web.AnswersByCommand[command] = answer;
                game.Click("CSBtn");
                game.Step(2);
                Assert.Equal("OptionPopup", game.Focus.Name);
            }

            // As many requests as answers means that each press got through, so no bad answer left
            // the button blocked for the next one.
            Assert.Equal(answers.Length, game.Web.Requests.Count);
        }
    }
}
