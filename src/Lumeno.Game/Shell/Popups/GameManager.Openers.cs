namespace Lumeno.Game.Shell;

// The openers of the questions and messages. Every popup comes through an opener, and leaves through HidePopup.
public sealed partial class GameManager
{
    public void ShowMsgPopup(
        MsgPopupType eMsgPopupType,
        string Msg,
        QuestionPopup.ResultCallback? OKCallback = null,
        QuestionPopup.ResultCallback? CancelCallback = null,
        bool bCloseFade = true) =>
        OpenPopup<MsgPopupUI>("MsgPopup", popup =>
        {
            popup.bCloseFade = bCloseFade;
            popup.Show(eMsgPopupType, Msg, OKCallback, CancelCallback);
        });

    /// <summary>A message that only needs to be read.</summary>
    public void ShowNotice(string text) => ShowMsgPopup(MsgPopupType.OK, text);

    public void ShowExitPopup(
        string Title, string Msg, QuestionPopup.ResultCallback? OKCallback, QuestionPopup.ResultCallback? CancelCallback) =>
        OpenPopup<ExitPopupUI>("ExitPopup", popup => popup.Show(Title, Msg, OKCallback, CancelCallback));

    /// <summary>What the back key does on the title and in the lobby.</summary>
    public void AskToQuit() => ShowExitPopup("Quit Game", LM.GetMsg("ExitGame"), OnApplicationEnd, null);
}
