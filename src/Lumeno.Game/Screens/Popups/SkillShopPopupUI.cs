/*
 * Sells one kind of booster at a time. Show keeps the booster, price and pack size in fields, and
 * Buy works from these, so Show must run before a purchase. Buy closes the popup first and then
 * either opens the coin shop or takes the coins, logs the purchase and hands over the items.
 */
namespace Lumeno.Game.Screens;

/// <summary>Sells a pack of one booster for coins, and sends a player who has too few to the coin shop.</summary>
public sealed class SkillShopPopupUI : UIContainer
{
    private const float Height = 720;
    private const float IconY = 160;

    /// <summary>
    /// The booster as a number. It serves both as an index into Booster.All and as the item type
    /// for AddItems, so the values of BtnSkill must follow the order of that list.
    /// </summary>
    private int iType;
    /// <summary>
    /// The price of the whole pack in coins, not a number of items.
    /// </summary>
    private int iCount;
    /// <summary>
    /// How many boosters one pack holds.
    /// </summary>
    private int iNum;

    /// <summary>
    /// Every booster gets its own hidden icon at the same spot, and Show turns on the one that is
    /// sold.
    /// </summary>
    public static Node Template() => Kit.Popup<SkillShopPopupUI>("SkillShopPopup", Height,
    [
        Group("Back",
            Group("Title", y: Kit.HeadingY(Height), Kit.Heading("Label")),
            Picture("Rays", "RewardRays", 360, 360).At(y: IconY).With(Motion.Turning(-16)),
            Picture("Well", "PopupInset", 520, 170).At(y: -70),
            CoinBalance.Template("CoinBack").At(y: -408)),
        .. Booster.All.Select(booster => Picture($"SkillIcon_{booster.Number}", booster.Sprite, 200, 200).At(y: IconY)
            .With(Motion.Looping(Channel.Y, 2, [-5, 6, -5])).Hidden()),
        Festivity.Glitter(300, 200).At(y: IconY),
        Text("PackLabel", Kit.Golden(60), 130, 76).At(135, IconY - 75),
        Kit.Body("DiscLabel", 476, 140).At(y: -70),
        Group("Button",
            Kit.Button("BtnBuy", ButtonStyle.Primary, y: -242, width: 300, height: 112, icon: "Gold"),
            Kit.CloseButton(Height)),
    ]);

    /// <param name="sName">The id of the title, which is also the booster's sprite.</param>
    /// <param name="sExplanation">The id of the text.</param>
    public void Show(string sName, string sExplanation, BtnSkill eBtnSkill, int price, int packSize)
    {
        Open();
        (iType, iCount, iNum) = ((int)eBtnSkill, price, packSize);
        SetChildBtn(Node.Find("Button"));
        SetMessage("Back/Title/Label", sName);
        SetMessage("DiscLabel", sExplanation);
        SetText("Back/CoinBack/Label", $"{Game.iCoin}");
        SetText("Button/BtnBuy/Label", $"{price}");
        SetText("PackLabel", $"×{packSize}");
        // Each icon is set, not just the matching one, which also hides an icon left from an
        // earlier Show. If sName matches no sprite, none is shown.
        foreach (var booster in Booster.All)
            Node.Find($"SkillIcon_{booster.Number}").SetActive(booster.Sprite == sName);
    }

    protected override void OnBackKey() => ClickCloseButton();

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnBuy")
            Buy();
        else if (clicked.Name == "BtnClose")
            ClickCloseButton();
    }

    private static void CB_Close() => Game.HidePopup(true);

    private void ClickCloseButton() => Close(CB_Close);

    private void Buy()
    {
        ClickCloseButton();
        // Exactly enough is enough: at a price of 100, a player with 100 coins buys and one with
        // 99 is sent to the coin shop.
        if (Game.iCoin < iCount)
        {
            Game.ShowCoinShopPopup(false, -1);
            return;
        }

        Game.AddCoins(-iCount);
        FacebookManager.Log("c_item_get", "scene_game", Booster.All[iType].AnalyticsName, iNum);
        Game.AddItems(iType, iNum);
        // The field's texts are refreshed only when the popup was opened during a stage.
        if (Game.mSceneType == SceneType.Game)
            Game.mFieldUI.UpdateText();
    }
}
