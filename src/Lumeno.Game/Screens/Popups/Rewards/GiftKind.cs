namespace Lumeno.Game.Screens;

/// <summary>Something that the star box and the daily bonus give away.</summary>
/// <param name="Booster">None for coins.</param>
/// <param name="Unit">What one portion holds.</param>
/// <param name="Steps">Each of these percentages that a draw reaches adds a portion to the first.</param>
public sealed record GiftKind(Booster? Booster, int Unit, params int[] Steps)
{
    /// <summary>In the order of both popups' reward types.</summary>
    public static readonly IReadOnlyList<GiftKind> All =
    [
        new(null, 50, 80),
        new(Booster.ColorBomb, 1),
        new(Booster.Carpet, 1, 80),
        new(Booster.Cannon, 1, 50, 80),
    ];

    public string Sprite => Booster?.Sprite ?? "Gold";

    public int PortionsFor(int percent) => 1 + Steps.Count(step => percent >= step);

    /// <summary>Adds an amount to the profile, and reports where it came from.</summary>
    public void Grant(int amount, string source, bool byAdvertisement)
    {
        if (Booster is null)
            GameManager.Instance.AddCoins(amount);
        else
            GameManager.Instance.AddItems(Booster.Index, amount);

        FacebookManager.Log(byAdvertisement ? "c_ad_reward" : "c_item_get", source, Booster?.AnalyticsName ?? "coin", amount);
    }
}
