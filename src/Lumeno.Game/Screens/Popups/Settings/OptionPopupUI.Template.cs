/*
 * Builds the node tree of the settings popup and holds its measurements. The node names are a
 * contract with the rest of the class: OnClick switches on them, and the labels and sprites are
 * looked up by paths such as "CSBtn/Label". A node that is renamed or moved under another parent
 * here must be changed there too.
 */
namespace Lumeno.Game.Screens;

public sealed partial class OptionPopupUI
{
    private const float Width = 670;
    private const float Height = 880;
    private const float RowWidth = 560;
    private const float HalfWidth = 272;
    /// <summary>
    /// Centres of the two columns: (560 - 272) / 2 = 144. Their outer edges then lie at 144 + 136 =
    /// 280, flush with a full row, and a gap of 16 stays between them.
    /// </summary>
    private const float HalfX = (RowWidth - HalfWidth) / 2;

    public static Node Template() => Kit.StillPopup<OptionPopupUI>("OptionPopup",
        Group("Backbg").Pressable(Screen.Width, Screen.Height),
        Kit.Frame("Back", Height, Width).Holding(
            Kit.Heading("SettingTitle").At(y: Kit.HeadingY(Height)),
            Picture("MusicWell", "PopupInset", HalfWidth, 108).At(-HalfX, 308),
            Picture("EffectsWell", "PopupInset", HalfWidth, 108).At(HalfX, 308),
            Picture("AccountRule", "Divider").At(y: 108),
            Picture("SupportRule", "Divider").At(y: -146)),
        SoundSwitch("BGMIcon", "BGMSlider", -HalfX),
        SoundSwitch("EffectWaveIcon", "EWSlider", HalfX),
        HalfButton("BtnLanguage", "IconLanguage", -HalfX, y: 182),
        HalfButton("PrivacyPolicy", "IconPrivacy", HalfX, y: 182),
        WideButton("BtnLogInOut", ButtonStyle.Primary, "IconPlayer", y: 32).Holding(Picture("googleicon", "Tick").At(226, 4)),
        HalfButton("BtnSave", "IconSave", -HalfX, y: -72),
        HalfButton("BtnLoad", "IconLoad", HalfX, y: -72),
        WideButton("CSBtn", ButtonStyle.Quiet, "IconMail", y: -222),
        Text("CSLabel", Kit.Golden(28), RowWidth, 44).At(y: -298),
        Group("Button",
            Text("version", Kit.Caption(24), 200, 34).At(y: -360),
            Kit.CloseButton(Height, popupWidth: Width)));

    /// <summary>
    /// The switch is a child of its icon, so its 118 counts from the icon: with x = 144 the icon
    /// stands at 74 and the switch at 192. ShowSwitch relies on this nesting. The icon has no
    /// sprite until UpdateImg names one.
    /// </summary>
    private static Node SoundSwitch(string icon, string slider, float x) =>
        Picture(icon, "", 68, 68).At(x - 70, 308).Holding(Picture(slider, "ToggleOn").At(118).AsButton(176, 108));

    /// <summary>Its text stands in the very middle, with room for an icon on either side.</summary>
    private static Node WideButton(string name, ButtonStyle style, string icon, float y)
    {
        var button = Kit.Button(name, style, y: y, width: RowWidth, icon: icon);
        var label = button.Get<Label>("Label");
        // 560 - 180 = 380, which leaves 90 on each side once the label is centred below.
        label.Size = label.Size.WithX(RowWidth - 180);
        label.Node.LocalPosition = label.Node.LocalPosition.WithX(0);
        return button;
    }

    private static Node HalfButton(string name, string icon, float x, float y) =>
        Kit.Button(name, ButtonStyle.Quiet, x, y, HalfWidth, height: 88, icon);
}
