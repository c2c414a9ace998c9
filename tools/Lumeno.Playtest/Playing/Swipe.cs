namespace Lumeno.Playtest.Playing;

/// <summary>A swipe on the block in a column and a row from the top, written <c>3,5,R</c>.</summary>
public readonly record struct Swipe(int X, int Y, Direction Direction)
{
    private const string Letters = " LRUD";

    public int Cell => X + (Y * MapSheet.Side);

    /// <summary>Reads swipes with spaces between them.</summary>
    public static Swipe[] ParseAll(string text) =>
        Array.ConvertAll(text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries), Parse);

    public override string ToString() => $"{X},{Y},{Letters[(int)Direction]}";

    private static Swipe Parse(string text) =>
        text is [>= '0' and <= '8', ',', >= '0' and <= '8', ',', var letter]
        && Letters.IndexOf(char.ToUpperInvariant(letter)) is var direction and > 0
            ? new Swipe(text[0] - '0', text[2] - '0', (Direction)direction)
            : throw new FormatException($"\"{text}\" is not a swipe such as 3,5,R: column and row 0 to 8, then L, R, U or D");
}
