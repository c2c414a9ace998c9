/*
 * Offers a way on when a stage has no moves left. Buying and watching an advertisement both end in
 * PlayOn, which adds the moves and hands the board back to the player; giving up leads to the
 * result popup, and too few coins can lead to the shop. OnCreate maps the nodes by name, and
 * ChangeLanguage and OnFirstRun depend on that map.
 */
namespace Lumeno.Game.Screens;

/// <summary>The moves have run out: the player buys more, earns more with an advertisement, or gives up.</summary>
public sealed class NoMovesPopupUI : UIContainer
{
    /// <summary>
    /// Both the number printed on the offer and the number PlayOn adds.
    /// </summary>
    private const int ExtraMoves = 5;
    private const float Height = 860;
    private const float ButtonWidth = 480;

    /// <summary>The popup's parts by name. Of two with one name, the first in the tree counts.</summary>
    private readonly Dictionary<string, Node> MyChildren = [];

    public static Node Template() => Kit.Popup<NoMovesPopupUI>("NoMovesPopup", Height,
        Kit.Heading("Title").At(y: Kit.HeadingY(Height)),
        Picture("Rays", "RewardRays", 340, 340).At(85, 245).With(Motion.Turning(-16)),
        Picture("Offer", "ExtraMoves").At(85, 245).With(Motion.Looping(Channel.Scale, 1.5f, [1, 1.07f, 1]))
            .Holding(Text("Moves", Kit.Light(64, Palette.DeepTeal), 110, 80, $"+{ExtraMoves}")),
        Spirit.Figure("Spirit", SpiritClips.Sad).At(-140, 240).Scaled(0.72f),
        Picture("Well", "PopupInset", 520, 140).At(y: 45),
        Kit.Body("Label", 480, 112).At(y: 45),
        Group("Button",
            Picture("BtnPlayOn", ButtonStyle.Primary.Sprite, ButtonWidth, 108).At(y: -100).AsButton().Holding(
                Text("PlayOnLabel", Kit.Light(38, Palette.DeepTeal), 230, 70).At(-95, 4),
                Picture("Coin", "Gold", 58, 58).At(72, 5),
                Text("Price", Kit.Golden(40), 104, 60, $"{Constant.PRICE_BUY_MOVECOUNT}").At(156, 4)),
            Kit.Button("BtnRewardAD", ButtonStyle.Gold, y: -216, width: ButtonWidth, height: 100, icon: "IconWatchAd"),
            Kit.Button("BtnQuit", ButtonStyle.Quiet, y: -326, width: 300, height: 84)),
        CoinBalance.Template("Coins").At(y: -478));

    public void Show()
    {
        ShowInit(150, true);
        SetText("Coins/Label", $"{Game.iCoin}");
    }

    public override void ChangeLanguage()
    {
        MyChildren["Title"].Get<Label>().Text = LM.GetMsg("fail");
        MyChildren["Label"].Get<Label>().Text = LM.GetMsg("NoMovesEx");
        MyChildren["PlayOnLabel"].Get<Label>().Text = LM.GetMsg("PlayOn");
        SetMessage("Button/BtnRewardAD/Label", "WatchAdForMoves");
        SetMessage("Button/BtnQuit/Label", "GiveUp");
    }

    protected override void OnCreate()
    {
        // The map is filled before the base method runs, because ChangeLanguage indexes it and a
        // missing name would throw.
        SetChildrenMap(Node);
        base.OnCreate();
    }

    protected override void OnFirstRun() => SetChildBtn(MyChildren["Button"]);

    protected override void OnBackKey() => ClickQuitButton();

    /// <summary>
    /// The advertisement button passes PlayOn as the reward and leaves the popup open until that is
    /// called.
    /// </summary>
    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnPlayOn")
            ClickPlayOnButton();
        else if (clicked.Name == "BtnRewardAD")
            AdmobManager.Instance.OfferRewardAD(PlayOn);
        else if (clicked.Name == "BtnQuit")
            ClickQuitButton();
    }

    private static void CB_Close() => Game.HidePopup(true);

    private void SetChildrenMap(Node target)
    {
        foreach (var child in target.Children)
        {
            // A node whose name is taken is skipped together with all below it. In Coins, both
            // "Coin" and "Label" are already taken by earlier nodes, which is why Show reaches the
            // amount by its path and not through the map.
            if (MyChildren.TryAdd(child.Name, child))
                SetChildrenMap(child);
        }
    }

    private void ClickPlayOnButton()
    {
        // A player with exactly the price can still buy.
        if (Game.iCoin < Constant.PRICE_BUY_MOVECOUNT)
        {
            // This popup stays open beneath the message. Agreeing closes it and opens the shop; no
            // cancel callback is given, so refusing leaves the player with the same choices.
            Game.ShowMsgPopup(MsgPopupType.OKCancel, LM.GetMsg("NotEnoughCoin"), ClickShowCoinShowPopup);
            return;
        }

        Game.AddCoins(-Constant.PRICE_BUY_MOVECOUNT);
        PlayOn();
    }

    private void PlayOn()
    {
        // A reward that comes after the player has chosen another way out finds the stage decided.
        if (mbClose || IsDestroyed)
            return;

        // The moves are added and drawn before the state returns to InputWait, so the player's
        // next move starts from the new count.
        Game.miMoveCount += ExtraMoves;
        Game.mFieldUI.UpdateText();
        Game.mGameState = GameManager.GameState.InputWait;
        Close(CB_Close);
    }

    private void ClickShowCoinShowPopup()
    {
        Close(CB_Close);
        // The delay lets this popup start closing before the shop opens. It is timed by the stage
        // and not by this popup, which is on its way out.
        Game.Stage.After(0.2f, () => Game.ShowCoinShopPopup(true, -1));
    }

    /// <summary>
    /// Also the back key's way out, so leaving the popup that way counts as giving up.
    /// </summary>
    private void ClickQuitButton()
    {
        Close(CB_Close);
        Game.Stage.After(0.3f, () =>
            Game.ShowResultPopup(Game.CB_ResultUI_Retry, Game.CB_ResultUI_Next, Game.CB_ResultUI_GoLobby));
    }
}
