/*
 * Reads the text of a range into distinct numbers and throws a FormatException at a bad one, which
 * Options.Parsed turns into a command line error.
 */
using System.Globalization;

namespace Lumeno.Playtest.Cli;

/// <summary>A RANGE of the command line: <c>7</c>, <c>1-800</c> or <c>1,5,9-12</c>.</summary>
internal static class NumberRange
{
    private const int MostNumbers = 10_000_000;

    /// <summary>The numbers in the order written, each once.</summary>
    public static int[] Parse(string text)
    {
        var numbers = new List<int>();
        foreach (var part in text.Split(','))
        {
            var ends = part.Split('-');
            // A lone number is both its first and its last part, so "7" runs from 7 to 7.
            if (ends.Length > 2 || !TryParse(ends[0], out var first) || !TryParse(ends[^1], out var last) || last < first)
                throw new FormatException($"\"{text}\" is not a range such as 7, 1-800 or 1,5,9-12");
            // Tested before the numbers are made, and repeats count towards the limit.
            if (last - first >= MostNumbers - numbers.Count)
                throw new FormatException($"\"{text}\" holds more than {MostNumbers} numbers");
            numbers.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return [.. numbers.Distinct()];
    }

    /// <summary>
    /// Digits only: a sign is refused, spaces around are not.
    /// </summary>
    private static bool TryParse(string text, out int number) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
