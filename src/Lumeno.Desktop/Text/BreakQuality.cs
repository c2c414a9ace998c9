namespace Lumeno.Desktop.Text;

internal enum BreakQuality : byte
{
    /// <summary>Inside a letter with its marks.</summary>
    Never,

    /// <summary>Inside a word: only for text that fits in no other way.</summary>
    Forced,

    /// <summary>Between two Thai syllables, which may belong to one word.</summary>
    Syllable,

    Word,
}
