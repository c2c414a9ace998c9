using System.Globalization;

namespace Lumeno.Desktop.Text;

/// <summary>Where a line may end, for the scripts of the game's languages.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "!%),.:;?]}»’”…、。〉》」』】〕〜ーぁぃぅぇぉっゃゅょァィゥェォッャュョ々・！％），．：；？］｝～ๆฯ";
    private const string NeverLast = "([{«‘“〈《「『【〔（［｛+×";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiTrailingVowels = "ะาำๅ";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or ZeroWidthSpace;

    /// <summary>How good a place the gap before a character is for ending a line.</summary>
    public static BreakQuality Before(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (IsSpace(after) || IsMark(after) || char.IsLowSurrogate(after)
            || ThaiLeadingVowels.Contains(before) || ThaiTrailingVowels.Contains(after))
            return BreakQuality.Never;

        // Looking past spaces keeps French punctuation with its word.
        if (NeverFirst.Contains(after) || text.AsSpan(0, index).TrimEnd(' ') is [.., var last] && NeverLast.Contains(last))
            return BreakQuality.Forced;
        if (IsSpace(before) || IsHanOrKana(before) || IsHanOrKana(after)
            || (before is '-' or '—' && char.IsLetter(after)))
            return BreakQuality.Word;

        // Thai words are not marked, but these letters always start or end a syllable.
        return ThaiLeadingVowels.Contains(after) || (before is 'ะ' or 'ำ' or 'ๆ' or '์' && !IsThaiSilent(text, index))
            ? BreakQuality.Syllable
            : BreakQuality.Forced;
    }

    public static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    private static bool IsHanOrKana(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');

    private static bool IsThaiSilent(string text, int index) => index + 1 < text.Length && text[index + 1] == '์';
}
