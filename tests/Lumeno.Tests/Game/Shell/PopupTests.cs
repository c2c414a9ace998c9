/*
 * Plays the title scene through a TestGame and checks how popups stack, which one hears the back
 * key and clicks, and what remains of the dimming once they close. The constructor state is fresh
 * for each test, since xUnit builds a new instance per test and disposes it afterwards. Results
 * are read from the focus, the popup root and the fade image.
 */
namespace Lumeno.Tests.Game.Shell;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTitle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_on_the_title_asks_to_quit_and_only_yes_quits()
    {
        game.PressBack();
        Assert.Equal("Quit Game", game.TextAt("Top/Label"));
        // These two presses close the popup and leave the title in focus, without quitting and
        // without a new popup standing open.
        game.PressBack();
        game.PressBack();
        Assert.Equal(("TitleUI", false), (game.Focus.Name, game.Setup.Device.HasQuit));

        game.Run(0.2f);
        game.PressBack();
        game.WaitFor("ExitPopup");
        game.Click("Bottom/BtnYes");

        Assert.True(game.Setup.Device.HasQuit);
        Assert.Equal(["activated", "i_scene_title success", "c_exit exit_popup"], game.Analytics.AppEvents);
    }

    [Fact]
    public void Only_the_top_popup_is_heard_and_it_answers_once()
    {
        var answers = new List<string>();
        var start = game.Focus.Find("Btn_Start");
        game.Manager.ShowMsgPopup(MsgPopupType.OKCancel, "lower", () => answers.Add("yes"), () => answers.Add("no"));
        var lower = game.Focus;
        game.Manager.ShowMsgPopup(MsgPopupType.OK, "upper", () => answers.Add("ok"), bCloseFade: false);
        game.Step();
        Assert.Equal(lower.Get<Panel>().Depth + 5, game.Focus.Get<Panel>().Depth);

        // This button was found before the popups opened, so the click aims beneath both of them
        // and must start nothing.
        game.Click(start);
        var ok = game.Focus.Find("Bottom/BtnOK");
        game.Click(ok);
        // The repeated click must not add a second "ok" to the answers.
        game.Click(ok);
        // The lower popup is still open here, so the dimming has to stay.
        Assert.True(game.Manager.mImgPopupFade!.Node.IsActive);
        game.Run(0.2f);
        game.PressBack();
        game.Run(0.2f);

        Assert.Equal(["ok", "no"], answers);
        Assert.False(game.Manager.IsChangingScene || game.Manager.mImgPopupFade.Node.IsActive);
        Assert.Empty(game.Manager.mPopupRoot!.Children);
    }

    [Fact]
    public void A_popup_that_an_answer_opens_stays_when_the_answered_one_closes()
    {
        game.Manager.ShowMsgPopup(MsgPopupType.OK, "first", () => game.Manager.ShowNotice("second"));
        game.PressBack();
        game.Run(0.3f);

        Assert.Equal("second", game.TextAt("Center/Msg/Label"));
        Assert.Single(game.Manager.mPopupRoot!.Children);
    }

    [Fact]
    public void Cancelling_all_tweens_leaves_no_fade_standing()
    {
        game.Manager.ActivateFadeIn(0.2f, 256);
        game.Step();
        Tween.CancelAll();
        game.RunUntil(() => game.Manager.fadeInEnd);
        game.PressBack();
        Assert.Equal("TitleUI", game.Focus.Name);

        game.Manager.ActivateFadeOut(0.5f);
        Tween.CancelAll();

        // 0.5 seconds at 60 frames a second are 30 frames: the fade keeps its length although its
        // tweens were cancelled.
        Assert.Equal(30, game.RunUntil(() => game.IsCalm));
    }
}
