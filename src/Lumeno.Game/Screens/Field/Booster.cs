namespace Lumeno.Game.Screens;

/// <summary>One of the three boosters, as the screens name, show and sell it.</summary>
/// <param name="Price">The coins for a pack.</param>
public sealed record Booster(BtnSkill Kind, int Price)
{
    public const int PackSize = 3;

    public static readonly Booster Cannon = new(BtnSkill.Item1, Constant.PRICE_BUY_ITEM_1);
    public static readonly Booster Carpet = new(BtnSkill.Item2, Constant.PRICE_BUY_ITEM_2);
    public static readonly Booster ColorBomb = new(BtnSkill.Item3, Constant.PRICE_BUY_ITEM_3);

    /// <summary>In the order of their indices.</summary>
    public static readonly IReadOnlyList<Booster> All = [Cannon, Carpet, ColorBomb];

    public int Index => (int)Kind;

    /// <summary>Names count from 1.</summary>
    public int Number => Index + 1;

    /// <summary>Its picture, and also the id of its title in the shop.</summary>
    public string Sprite => $"bottom_btn_0{Number}";

    public string ButtonName => $"BtnItem{Number}";

    public string TitleId => $"Explanation_{Number}";

    public string ExplanationId => $"I{Number}Explanation";

    public string AnalyticsName => $"item_{Number}";

    public static Booster? OfButton(string name) => All.FirstOrDefault(booster => booster.ButtonName == name);

    public void OpenShop() => GameManager.Instance.ShowSkillShopPopup(Sprite, ExplanationId, Kind, Price, PackSize);
}
