/*
 * Offers Korean, English and Japanese and marks the one in use. The choice lives in
 * Game.mCountryStr, not in the popup: a click writes it there, then UpdateImg and ChangeLanguage
 * redraw from it. Node names carry the data, since each button is named by the prefix plus its
 * language code, and a click cuts the code back out of the name. The OK button and the back key
 * take the same way out, to the settings popup.
 */
namespace Lumeno.Game.Screens;

/// <summary>Switches the texts among three languages for the rest of the run. It leads back to the settings.</summary>
public sealed class LanguagePopupUI : UIContainer
{
    private const float Height = 660;
    private const string ButtonPrefix = "BtnL_";

    private static readonly ButtonStyle Offered = new("ButtonGrey", Palette.DeepSlate);
    private static readonly ButtonStyle Chosen = new("SliderGreen", Color.Hex(0x14561F));

    public static Node Template() => Kit.Popup<LanguagePopupUI>("LanguagePopup", Height,
        Kit.Heading("Title").At(y: Kit.HeadingY(Height)),
        Picture("Well", "PopupInset", 500, 380).At(y: 56),
        Group("Grid", y: 54,
            Choice("Kr", "한국어", y: 114),
            Choice("En", "English", y: 0),
            Choice("Jp", "日本語", y: -114)),
        Kit.Button("BtnOK", ButtonStyle.Primary, y: -222, width: 280));

    public void Show()
    {
        Open();
        SetBtnObject(Node.Find("BtnOK"));
        SetChildBtn(Node.Find("Grid"));
        UpdateImg();
    }

    public override void ChangeLanguage()
    {
        SetMessage("Title", "language");
        SetMessage("BtnOK/Label", "OK");
    }

    protected override void OnBackKey() => ReturnToSettings();

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnOK")
        {
            ReturnToSettings();
            return;
        }

        // Whatever is clicked besides BtnOK counts as a language button, so "BtnL_Kr" yields "Kr".
        // A clickable node with a name shorter than the prefix would throw here.
        Game.mCountryStr = clicked.Name[ButtonPrefix.Length..];
        UpdateImg();
        ChangeLanguage();
    }

    private static void CB_Close() => Game.HidePopup(true);

    /// <summary>Each language is offered under its own name.</summary>
    private static Node Choice(string code, string ownName, float y)
    {
        var button = Kit.Button(ButtonPrefix + code, Offered, y: y, width: 430, height: 96);
        // The name is written straight into the label, not through SetMessage, so ChangeLanguage
        // leaves it as it is.
        var label = button.Get<Label>("Label");
        (label.Text, label.Language) = (ownName, Language.OfCode(code)?.Tag);
        return button.Holding(Picture("Check", "IconCheck", 52, 52).At(-156, 4));
    }

    private void UpdateImg()
    {
        foreach (var button in Node.Find("Grid").Children)
        {
            // With "En" stored, only "BtnL_En" matches. A stored code that is not offered leaves
            // all three grey and unchecked.
            var isChosen = button.Name == ButtonPrefix + Game.mCountryStr;
            var style = isChosen ? Chosen : Offered;
            button.Get<Sprite>().Name = style.Sprite;
            button.Get<Label>("Label").Style = Kit.Light(38, style.Outline);
            button.Find("Check").SetActive(isChosen);
        }
    }

    private void ReturnToSettings()
    {
        ClickCloseButton();
        Game.ShowOptionPopup();
    }

    private void ClickCloseButton() => Close(CB_Close);
}
