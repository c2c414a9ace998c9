/*
 * Adds kinds of draw to RandomStream, with the given stream as the source of chance.
 */
namespace Lumeno.Playtest.Driving;

/// <summary>The random draws that the monkey, the hostile boards and the generator make.</summary>
internal static class Dice
{
    public static bool OneIn(this RandomStream dice, int chances) => dice.Range(0, chances) == 0;

    public static T OneOf<T>(this RandomStream dice, params ReadOnlySpan<T> choices) =>
        choices[dice.Range(0, choices.Length)];

    /// <summary>
    /// Takes one draw per item, so the length decides how far the stream moves on.
    /// </summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> items, RandomStream dice) =>
        [.. items.OrderBy(_ => dice.Range(0, int.MaxValue))];

    public static Vector2 PointOnScreen(this RandomStream dice) =>
        Screen.Bounds.Min + (Screen.Bounds.Size * new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f)));

    public static T Weighted<T>(this RandomStream dice, (int Weight, T Choice)[] table)
    {
        var draw = dice.Range(0, table.Sum(row => row.Weight));
        // Weights 2 and 3 give draws 0 to 4: a draw of 3 falls to 1, then to -2, and picks the
        // second row.
        return table.First(row => (draw -= row.Weight) < 0).Choice;
    }
}
