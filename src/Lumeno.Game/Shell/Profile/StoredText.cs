using System.Globalization;

namespace Lumeno.Game.Shell;

/// <summary>The text forms of stored flags and moments. What does not parse counts as absent.</summary>
public static class StoredText
{
    public static string Of(bool flag) => flag ? bool.TrueString : bool.FalseString;

    public static string Of(DateTime moment) => moment.Ticks.ToString(CultureInfo.InvariantCulture);

    public static bool ToFlag(string text) => bool.TryParse(text, out var flag) && flag;

    public static DateTime? ToMoment(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;
}
