namespace Lumeno.Desktop.Text;

/// <summary>The shipped fonts, each opened when a character first needs it.</summary>
internal sealed class FontSet : IDisposable
{
    private const string Latin = "Latin.otf", Cyrillic = "Cyrillic.ttf", Thai = "Thai.ttf", Korean = "Korean.otf";
    private const string Japanese = "Japanese.otf";
    private const string Simplified = "SimplifiedChinese.otf", Traditional = "TraditionalChinese.otf";

    // One Han character is drawn differently in each of these languages, so the language's own font comes first.
    private static readonly string[] JapaneseFirst = [Latin, Cyrillic, Thai, Japanese, Korean, Simplified, Traditional];
    private static readonly string[] SimplifiedFirst = [Latin, Cyrillic, Thai, Simplified, Traditional, Japanese, Korean];
    private static readonly string[] TraditionalFirst = [Latin, Cyrillic, Thai, Traditional, Simplified, Japanese, Korean];

    private readonly Dictionary<string, Typeface> opened = [];

    public Typeface Default => Open(Latin);

    /// <summary>The font that draws a character in a language, or null if none has it.</summary>
    public Typeface? Find(int codePoint, string language)
    {
        var order = language switch
        {
            "zh-TW" => TraditionalFirst,
            ['z', 'h', ..] => SimplifiedFirst,
            _ => JapaneseFirst,
        };
        foreach (var name in order)
        {
            if (Open(name) is var typeface && typeface.Has(codePoint))
                return typeface;
        }

        return null;
    }

    public void Dispose()
    {
        foreach (var typeface in opened.Values)
            typeface.Dispose();
    }

    private Typeface Open(string name) =>
        opened.GetValueOrDefault(name) ?? (opened[name] = new Typeface(ContentPath.Of("Fonts", name)));
}
