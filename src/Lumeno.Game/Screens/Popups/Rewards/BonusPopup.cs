/*
 * Holds what the bonus popups have in common: the layout, the opening, and the payment on closing.
 * A subclass builds its tree with Template, calls OpenBonus from its Show and says in
 * GetAttendReward what is paid. The check button, the close button and the back key lead to
 * OnClickCheckBtn, whose Close ends in CB_Close; quitting pays through OnAppQuit instead.
 */
namespace Lumeno.Game.Screens;

/// <summary>A popup that shows a bonus and grants it as it closes, whichever way it is closed.</summary>
public abstract class BonusPopup : UIContainer
{
    private const float ButtonPitch = 104;

    /// <summary>
    /// Looked up once and kept, as a subclass may write it on each pass of its Loop.
    /// </summary>
    protected Label m_Reward_Label => field ??= Node.Get<Label>("Center/Reward/Label");

    private Label m_Title_Label => Node.Get<Label>("Top/Result/Label");

    private Label m_CheckBtn_Label => Node.Get<Label>("Bottom/BtnCheck/Label");

    /// <param name="prize">What stands in the rays.</param>
    /// <param name="buttons">From top to bottom, with "BtnCheck" among them.</param>
    protected static Node Template<T>(string name, Node prize, params Node[] buttons)
        where T : BonusPopup, new()
    {
        // Each button adds 104 to the height. Two give 828, with the prize at 414 - 255 = 159 and
        // the buttons at -203 and -307.
        var height = 620 + (buttons.Length * ButtonPitch);
        var prizeY = (height / 2) - 255;
        return Kit.Popup<T>(name, height,
            Group("Top", y: Kit.HeadingY(height), Group("Result", Kit.Heading("Label"))),
            Fanfare.Rays(480).At(y: prizeY),
            prize.At(y: prizeY),
            Group("Glitter", y: prizeY, Festivity.Glitter(420, 300), Fanfare.StarBurst("Burst")),
            Group("Center", y: prizeY - 244,
                Picture("Reward", "PopupInset", 300, 92).Holding(Text("Label", Kit.Golden(58), 260, 76))),
            Group("Bottom",
            [
                .. buttons.Select((button, row) => button.At(y: prizeY - 362 - (row * ButtonPitch))),
                Kit.CloseButton(height),
            ]));
    }

    protected void OpenBonus()
    {
        Open(eSoundType.OpenAttendPopup);
        SetChildBtn(Node.Find("Bottom"));
        m_Title_Label.Text = LM.GetMsg("DailyBonus_Title");
        m_CheckBtn_Label.Text = LM.GetMsg("DailyBonus_Confirm");
        Celebrate();
    }

    protected void Celebrate() => Node.Get<ParticleEmitter>("Glitter/Burst").Play();

    protected override void OnBackKey() => OnClickCheckBtn();

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name is not ("BtnCheck" or "BtnClose"))
            return;

        SoundManager.Play(clicked.Name == "BtnCheck" ? eSoundType.BtnOK : eSoundType.BtnCancel);
        OnClickCheckBtn();
    }

    // Closing the window is one more way of closing the popup.
    protected override void OnAppQuit()
    {
        if (!mbClose)
            GetAttendReward();
    }

    /// <summary>
    /// Also runs while the application quits, so it must finish the payment by itself and at once.
    /// </summary>
    protected abstract void GetAttendReward();

    protected virtual void CB_Close()
    {
        // Paid first, so that the lobby's text is refreshed with the new amounts.
        GetAttendReward();
        Game.mLobbyUI?.UpdateText();
        Game.HidePopup(true);
    }

    private void OnClickCheckBtn() => Close(CB_Close);
}
