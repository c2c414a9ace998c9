namespace Lumeno.Game.Shell;

/// <summary>One of the game's languages under each of its names.</summary>
/// <param name="Code">What the game calls it.</param>
/// <param name="FileSuffix">What its message table is called.</param>
/// <param name="Tag">What devices and the text shaper call it.</param>
/// <param name="EnglishName">What analytics events call it.</param>
public sealed record Language(LanguageType Type, string Code, string FileSuffix, string Tag, string EnglishName)
{
    /// <summary>In the order of <see cref="LanguageType"/>, which is also the order that the tables load in.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new(LanguageType.Korean, "Kr", "Kor", "ko", "Korean"),
        new(LanguageType.English, "En", "Eng", "en", "English"),
        new(LanguageType.Japanese, "Jp", "Jpn", "ja", "Japanese"),
        new(LanguageType.China_CN, "zhCN", "zh-CN", "zh-CN", "ChineseSimplified"),
        new(LanguageType.China_TW, "zhTW", "zh-TW", "zh-TW", "ChineseTraditional"),
        new(LanguageType.Russia, "Ru", "ru", "ru", "Russian"),
        new(LanguageType.France, "Fr", "fr-FR", "fr", "French"),
        new(LanguageType.Spain, "Es", "es-ES", "es", "Spanish"),
        new(LanguageType.Portugal, "Pt", "pt-PT", "pt", "Portuguese"),
        new(LanguageType.Germany, "De", "de", "de", "German"),
        new(LanguageType.Thailand, "Th", "th", "th", "Thai"),
        new(LanguageType.Vietnam, "Vi", "vi", "vi", "Vietnamese"),
        new(LanguageType.Indonesia, "Id", "id", "id", "Indonesian"),
        new(LanguageType.Italy, "It", "it", "it", "Italian"),
    ];

    /// <summary>What analytics events call a device language that none of the game's languages is.</summary>
    private static readonly Dictionary<string, string> OtherEnglishNames = new (string Tag, string Name)[]
    {
        ("af", "Afrikaans"), ("ar", "Arabic"), ("eu", "Basque"), ("be", "Belarusian"), ("bg", "Bulgarian"),
        ("ca", "Catalan"), ("cs", "Czech"), ("da", "Danish"), ("nl", "Dutch"), ("et", "Estonian"), ("fo", "Faroese"),
        ("fi", "Finnish"), ("el", "Greek"), ("he", "Hebrew"), ("iw", "Hebrew"), ("hi", "Hindi"), ("hu", "Hungarian"),
        ("is", "Icelandic"), ("lv", "Latvian"), ("lt", "Lithuanian"), ("no", "Norwegian"), ("nb", "Norwegian"),
        ("nn", "Norwegian"), ("pl", "Polish"), ("ro", "Romanian"), ("sr", "Serbian"), ("hr", "Croatian"),
        ("sk", "Slovak"), ("sl", "Slovenian"), ("sv", "Swedish"), ("tr", "Turkish"), ("uk", "Ukrainian"),
    }.ToDictionary();

    public string MessageResource => "Table/Message_" + FileSuffix;

    /// <summary>The English name of a device's language, spoken by the game or not; "Unknown" when it has none.</summary>
    public static string EnglishNameOf(string tag) =>
        OfDevice(tag)?.EnglishName ?? OtherEnglishNames.GetValueOrDefault(PrimaryOf(tag), "Unknown");

    public static Language? OfCode(string? code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>The language of a device's tag, such as "pt-BR" or "zh_Hant"; null when the game does not speak it.</summary>
    public static Language? OfDevice(string tag)
    {
        var parts = SubtagsOf(tag);
        if (parts[0] != "zh")
            return All.FirstOrDefault(language => language.Tag == parts[0]);
        var isTraditional = !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo");
        return All[(int)(isTraditional ? LanguageType.China_TW : LanguageType.China_CN)];
    }

    private static string PrimaryOf(string tag) => SubtagsOf(tag)[0];

    private static string[] SubtagsOf(string tag) => tag.ToLowerInvariant().Split('-', '_', '.');
}
