namespace Lumeno.Game.Screens;

/// <summary>The plate that shows the player's coins on a popup that asks for some.</summary>
public static class CoinBalance
{
    /// <summary>The amount belongs on its child "Label".</summary>
    public static Node Template(string name) => Picture(name, "Pill", 220, 56).Holding(
        Picture("Coin", "Gold", 64, 64).At(x: -92),
        Text("Label", Kit.Golden(30), 140, 42).At(20, 1));
}
