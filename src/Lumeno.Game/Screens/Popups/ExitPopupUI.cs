/*
 * Asks the player to confirm quitting, with the opening, the buttons and the callbacks left to
 * QuestionPopup. BtnYes runs the ok callback, while BtnNo and the back key run the cancel
 * callback.
 */
namespace Lumeno.Game.Screens;

/// <summary>Asks whether to quit.</summary>
public sealed class ExitPopupUI : QuestionPopup
{
    private const float Height = 640;

    public static Node Template() => Kit.Popup<ExitPopupUI>("ExitPopup", Height,
        Group("Top", y: Kit.HeadingY(Height), Kit.Heading("Label")),
        Group("Center",
            Picture("Spirit", "SpiritSad").At(y: 120).Scaled(0.78f).With(Motion.Looping(Channel.Y, 2.6f, [0, 8, 0])),
            Group("Msg", y: -85, Kit.Body("Label", width: 500, height: 120))),
        Group("Bottom", y: -220,
            Kit.Button("BtnYes", ButtonStyle.Quiet, x: -132),
            Kit.Button("BtnNo", ButtonStyle.Primary, x: 132)));

    /// <summary>
    /// The text passed in and the "ExitGame" message of ChangeLanguage go to the same label, so
    /// whichever is set last is what shows.
    /// </summary>
    public void Show(string title, string msg, ResultCallback? ok, ResultCallback? cancel)
    {
        Ask(msg, ok, cancel);
        SetText("Top/Label", title);
    }

    public override void ChangeLanguage()
    {
        SetMessage("Center/Msg/Label", "ExitGame");
        SetMessage("Bottom/BtnYes/Label", "Quit");
        SetMessage("Bottom/BtnNo/Label", "PlayOn");
    }

    protected override void ClickOKButton()
    {
        // Logged first, because the callback run by the base method may end the game.
        FacebookManager.Log("c_exit", "exit_popup");
        base.ClickOKButton();
    }

    protected override void CB_Close() => Game.HidePopup(true);
}
