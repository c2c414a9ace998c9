/*
 * Holds the shared course of a popup with an answer: Ask opens it and stores the callbacks, a
 * button or the back key picks one, and Answer runs it and closes. A subclass's template must have
 * "Center/Msg/Label" and a "Bottom" node with the buttons.
 */
namespace Lumeno.Game.Screens;

/// <summary>A popup that is answered once. The answer's callback runs before the popup starts to close.</summary>
public abstract class QuestionPopup : UIContainer
{
    private ResultCallback? mOKCallBack;
    private ResultCallback? mCancelCallBack;

    public delegate void ResultCallback();

    protected void Ask(string text, ResultCallback? ok, ResultCallback? cancel)
    {
        Open();
        (mOKCallBack, mCancelCallBack) = (ok, cancel);
        SetText("Center/Msg/Label", text);
    }

    protected override void OnFirstRun() => SetChildBtn(Node.Find("Bottom"));

    protected override void OnBackKey() => ClickCancelButton();

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name is "BtnOK" or "BtnYes")
            ClickOKButton();
        else if (clicked.Name is "BtnNo" or "BtnClose")
            ClickCancelButton();
    }

    protected virtual void ClickOKButton() => Answer(mOKCallBack);

    protected void ClickCancelButton() => Answer(mCancelCallBack);

    protected abstract void CB_Close();

    /// <summary>
    /// A null callback is allowed, and the popup then just closes. CB_Close is where the subclass
    /// says how it is hidden.
    /// </summary>
    private void Answer(ResultCallback? callback)
    {
        callback?.Invoke();
        Close(CB_Close);
    }
}
