/*
 * Shows a letter between a stage's result and the next stage. Show records that the letter has
 * been seen and wires the two buttons. BtnOK opens the store's reviews first, while BtnQuit and
 * the back key skip that, but all of them end in ClickCloseButton. From there the finished stage
 * is logged, and CB_Close raises the stage number and moves the game on.
 */
namespace Lumeno.Game.Screens;

/// <summary>The lantern spirit's letter, which asks for a review once. Any answer leads on to the next stage.</summary>
public sealed class StoreSuggestionPopup : UIContainer
{
    /// <summary>
    /// Centre of the paper, from which the title, paragraphs and quit button are placed: the title
    /// lies at 190 + 218 = 408 and the quit button at 530. The speech bubble and BtnOK have heights
    /// of their own and do not move with it.
    /// </summary>
    private const float PaperY = 190;

    private Label mLabel_Title => Node.Get<Label>("Title");

    private Label mLabel_Dlg_Center_Top => Node.Get<Label>("DlgGroup/Dlg_1");

    private Label mLabel_Dlg_Center_Mid => Node.Get<Label>("DlgGroup/Dlg_2");

    private Label mLabel_Dlg_Center_Bot => Node.Get<Label>("DlgGroup/Dlg_3");

    private Label mLabel_Dlg_Bot => Node.Get<Label>("DlgPanel/dlg/Label");

    /// <summary>
    /// Ends in "PlayOnLabel" instead of the usual "Label", because the template renames this
    /// button's label.
    /// </summary>
    private Label mLabel_OkBtn => Node.Get<Label>("Button/BtnOK/PlayOnLabel");

    public static Node Template() => Kit.BarePopup<StoreSuggestionPopup>("StoreSuggestionPopup",
        Picture("Paper", "LetterPaper", 640, 740).At(y: PaperY).Pressable().Holding(
            Picture("Envelope", "LetterEnvelope").At(y: 330).Scaled(0.9f).Floating(),
            Picture("Seal", "LetterSeal").At(196, -262).Rotated(-10)),
        Text("Title", Kit.Dark(42) with { Color = Palette.DeepCrimson }, 460, 60).At(y: PaperY + 218),
        Group("DlgGroup", y: PaperY, Paragraph("Dlg_1", y: 118), Paragraph("Dlg_2", y: -12), Paragraph("Dlg_3", y: -142)),
        Group("DlgPanel", y: -300,
            Spirit.Figure("Character").At(-220, -10).Scaled(0.78f),
            Picture("dlg", "SpeechBubble", 400, 140).At(110, 10).Holding(
                Picture("Tail", "SpeechTail").At(-206),
                Text("Label", Kit.Dark(30), 350, 104).At(y: 3))),
        Group("Button",
            Kit.Button("BtnOK", ButtonStyle.Primary, y: -480, width: 400, height: 104, icon: "IconHeart")
                .WithLabelNamed("PlayOnLabel").With(Motion.Looping(Channel.Scale, 1.4f, [1, 1.04f, 1])),
            Picture("BtnQuit", "ButtonClose").At(284, PaperY + 340).AsButton(96, 96)));

    public void Show()
    {
        LumenoGame.Current.Services.Analytics.Log("Review_Impression");
        // Recorded as the letter is shown, not when it is answered, so the mark does not depend on
        // which button is chosen.
        EncryptedPlayerPrefs.SetInt(StoredKeys.StoreReview, 1);
        Open();
        // Wires only BtnOK and BtnQuit. The paper can be pressed too, but lies outside this group.
        SetChildBtn(Node.Find("Button"));
    }

    public override void ChangeLanguage()
    {
        mLabel_Title.Text = LM.GetMsg("Jane_Letter_Title");
        mLabel_Dlg_Center_Top.Text = LM.GetMsg("Jane_Letter_Content_1");
        mLabel_Dlg_Center_Mid.Text = LM.GetMsg("Jane_Letter_Content_2");
        mLabel_Dlg_Center_Bot.Text = LM.GetMsg("Jane_Letter_Content_3");
        mLabel_Dlg_Bot.Text = LM.GetMsg("Jane_Letter_Message");
        mLabel_OkBtn.Text = LM.GetMsg("I_Like_It");
    }

    protected override void OnBackKey() => ClickCloseButton();

    protected override void OnClick(Node clicked)
    {
        // The next stage would sweep away a notice that the page cannot be opened, so the letter waits for it.
        if (clicked.Name == "BtnOK")
            Links.OpenStoreReviews(then: ClickCloseButton);
        else if (clicked.Name == "BtnQuit")
            ClickCloseButton();
    }

    private static Node Paragraph(string name, float y) => Text(name, Kit.Dark(27), 500, 120).At(y: y);

    private static void CB_Close()
    {
        // The number must go up before the next step is run: after stage 12, CB_ResultUI_Next has
        // to find 13.
        Game.miStageNo++;
        Game.CB_ResultUI_Next();
        Game.HidePopup(true);
    }

    private void ClickCloseButton()
    {
        // Logged before closing, while miStageNo still names the finished stage, since CB_Close
        // raises it. Any state other than ResultClear is logged as not cleared.
        StageLog.WentHome(isClear: Game.mGameState == GameManager.GameState.ResultClear);
        Close(CB_Close);
    }
}
