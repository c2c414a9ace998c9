using System.Globalization;

namespace Lumeno.Game.Shell;

/// <summary>The fields of one line of a table, taken from the front. A fault names the file and the line.</summary>
public sealed class TableRow(string resource, int line, string[] fields)
{
    private int taken;

    public bool HasMore => taken < fields.Length;

    public static bool IsInteger(ReadOnlySpan<char> text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    public string Text() => HasMore ? fields[taken++] : throw Fault($"field {taken + 1} is missing");

    public int Integer() => int.TryParse(Text(), CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Fault($"field {taken} is not an integer");

    public string[] Texts(int count) => [.. Enumerable.Range(0, count).Select(_ => Text())];

    public int[] Integers(int count) => [.. Enumerable.Range(0, count).Select(_ => Integer())];

    public InvalidDataException Fault(string what) => new($"{resource}, line {line}: {what}");
}
