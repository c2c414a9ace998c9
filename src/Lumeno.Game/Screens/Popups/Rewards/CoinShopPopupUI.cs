/*
 * Shows the coin balance and offers an advertisement for coins, then brings back the popup that
 * sent the player here. Show records where to return to, and Co_adCooldownCheck picks between the
 * offer and the no-offer picture. BtnAd asks for consent through a message popup; OKAd then
 * requests the advertisement, and CB_RefreshADUI redraws the shop afterwards. CB_Close restores
 * the music and reopens the earlier popup.
 */
namespace Lumeno.Game.Screens;

/// <summary>Where the player goes for coins: the balance, and once a run an advertisement that pays.</summary>
public sealed class CoinShopPopupUI : UIContainer
{
    private const float Height = 760;
    private const float ReturnSeconds = 0.2f;

    private bool mbOpenForMovecount;
    private int miBuyItemIndex;

    /// <summary>
    /// ADBack and NoOffer are two faces of the same space, and Co_adCooldownCheck shows one at a
    /// time. The small caption in ADBack is named label in lower case, and ChangeLanguage uses the
    /// same spelling.
    /// </summary>
    public static Node Template() => Kit.Popup<CoinShopPopupUI>("CoinShopPopup", Height,
        Group("Title", y: Kit.HeadingY(Height), Kit.Heading("Label")),
        CoinBalance.Template("Money").At(y: 268).Scaled(1.15f),
        Picture("Shelf", "PopupInset", 520, 410).At(y: 6),
        Group("ADBack", y: 40,
            Fanfare.Rays(400),
            Picture("Coins", "CoinPileLarge").Scaled(1.15f).At(y: 14),
            Festivity.Glitter(340, 240),
            Text("Amount", Kit.Golden(64), 300, 80, $"+{Constant.RewardCoin}").At(y: -172),
            Picture("Rosette", "TagHot").At(190, 112).With(Motion.Turning(-20)),
            Text("label", Kit.Light(28, Palette.DeepCrimson), 76, 44).At(190, 113).Rotated(-12)
                .With(Motion.Looping(Channel.Scale, 0.9f, [1, 1.12f, 1]))),
        Group("NoOffer",
            Picture("Spirit", "SpiritWaving").At(y: 10).Floating(),
            Kit.Body("Label", 500, 110).At(y: -268)).Hidden(),
        Fanfare.CoinBurst("Burst").At(-116, 270),
        Group("Button",
            Kit.Button("BtnAd", ButtonStyle.Gold, y: -272, width: 380, icon: "IconWatchAd"),
            Kit.CloseButton(Height)));

    /// <param name="isOpenForMovecount">The no-moves popup comes back after the close.</param>
    /// <param name="iBuyItemIndex">1 or 2 brings that booster's shop back after the close.</param>
    public void Show(bool isOpenForMovecount, int iBuyItemIndex)
    {
        SoundManager.Instance?.PlayBGM("shop", true);
        Open();
        SetChildBtn(Node.Find("Button"));
        UpdateText();
        (mbOpenForMovecount, miBuyItemIndex) = (isOpenForMovecount, iBuyItemIndex);
        Co_adCooldownCheck();
    }

    public void UpdateText()
    {
        SetText("Money/Label", $"{Game.iCoin}");
        Game.mLobbyUI?.UpdateText();
    }

    public void CB_RefreshADUI()
    {
        // The advertisement can end after the popup is gone, and its nodes with it.
        if (IsDestroyed)
            return;

        UpdateText();
        Co_adCooldownCheck();
        Node.Get<ParticleEmitter>("Burst").Play();
    }

    public override void ChangeLanguage()
    {
        SetMessage("Title/Label", "shop");
        SetMessage("ADBack/label", "hot");
        SetMessage("Button/BtnAd/Label", "shop_watch");
        SetMessage("NoOffer/Label", "shop_no_offer");
    }

    protected override void OnBackKey() => ClickCloseButton();

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnAd")
            Game.ShowMsgPopup(MsgPopupType.OKCancel, LM.GetMsg("AdMsg"), OKAd, null, bCloseFade: false);
        else if (clicked.Name == "BtnClose")
            ClickCloseButton();
    }

    /// <summary>Withdraws the offer once an advertisement has paid. It does not come back in this run.</summary>
    private void Co_adCooldownCheck()
    {
        // Both faces are set from this one flag, so the method can run at the opening and again
        // after each payment.
        var isTaken = AdmobManager.Instance.IsShowRewardInCashShop;
        Node.Find("Button/BtnAd").SetActive(!isTaken);
        Node.Find("ADBack").SetActive(!isTaken);
        Node.Find("NoOffer").SetActive(isTaken);
    }

    /// <summary>
    /// The payment itself is left to the manager through paysCoins; the callback only refreshes the
    /// display.
    /// </summary>
    private void OKAd() => AdmobManager.Instance.OfferRewardAD(CB_RefreshADUI, paysCoins: true);

    private void ClickCloseButton()
    {
        SoundManager.Play(eSoundType.BtnCancel);
        Close(CB_Close);
    }

    private void CB_Close()
    {
        if (Game.mSceneType == SceneType.Lobby)
            SoundManager.Instance?.PlayBGM("Lobby", true);
        else
            SoundManager.Instance?.PlayRandomBGM();

        // This popup has to go before another returns. The timers hang on the stage and not on
        // this popup's node, which is being put away, and they leave 0.2 seconds between the two.
        Game.HidePopup(true);
        if (mbOpenForMovecount)
            Game.Stage.After(ReturnSeconds, Game.ShowNoMovesPopup);
        // Any other index, such as 0, reopens no booster shop.
        if (miBuyItemIndex is 1 or 2)
            Game.Stage.After(ReturnSeconds, Booster.All[miBuyItemIndex].OpenShop);
    }
}
