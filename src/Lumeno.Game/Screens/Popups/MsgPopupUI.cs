/*
 * Shows a text with either a single OK button or a yes and no pair, chosen by the type given to
 * Show. QuestionPopup keeps the callbacks and closes the popup after an answer.
 */
namespace Lumeno.Game.Screens;

/// <summary>A message with an OK button, or a question with yes and no.</summary>
public sealed class MsgPopupUI : QuestionPopup
{
    private const float Height = 480;

    private MsgPopupType meMsgPopupType;

    /// <summary>Closing also switches the shared dimming off.</summary>
    public bool bCloseFade { get; set; }

    public static Node Template() => Kit.Popup<MsgPopupUI>("MsgPopup", Height,
        Group("Top", y: Kit.HeadingY(Height), Group("Title", Kit.Heading("Label"))),
        Group("Center", y: 50, Picture("Msg", "PopupInset", 520, 220).Holding(Kit.Body("Label", 470, 184))),
        Group("Bottom", y: -140,
            Kit.Button("BtnOK", ButtonStyle.Primary, width: 280),
            Kit.Button("BtnNo", ButtonStyle.Quiet, x: -132),
            Kit.Button("BtnYes", ButtonStyle.Primary, x: 132)));

    public void Show(MsgPopupType type, string msg, ResultCallback? ok, ResultCallback? cancel)
    {
        Ask(msg, ok, cancel);
        meMsgPopupType = type;
        SetMessage("Top/Title/Label", "message");
        // For type OK, BtnOK is shown and the other two are hidden; for another type it is the
        // reverse.
        foreach (var button in Node.Find("Bottom").Children)
            button.SetActive((button.Name == "BtnOK") == (type == MsgPopupType.OK));
    }

    public override void ChangeLanguage()
    {
        SetMessage("Bottom/BtnOK/Label", "OK");
        SetMessage("Bottom/BtnYes/Label", "Yes");
        SetMessage("Bottom/BtnNo/Label", "No");
    }

    /// <summary>
    /// A plain message offers no refusal, so there the back key counts as OK and runs the ok
    /// callback.
    /// </summary>
    protected override void OnBackKey()
    {
        if (meMsgPopupType == MsgPopupType.OK)
            ClickOKButton();
        else
            ClickCancelButton();
    }

    /// <summary>
    /// The property is read as the popup closes, so it may still be set after Show.
    /// </summary>
    protected override void CB_Close() => Game.HidePopup(bCloseFade);
}
