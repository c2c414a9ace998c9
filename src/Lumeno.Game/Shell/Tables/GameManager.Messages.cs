namespace Lumeno.Game.Shell;

// The current language, and the table that each language's messages are looked up in.
public sealed partial class GameManager
{
    // Each is null until it has been loaded.
    private MessageTable? mMessageTable_Kor, mMessageTable_Eng, mMessageTable_Jpn, mMessageTable_zhCN, mMessageTable_zhTW,
        mMessageTable_RU, mMessageTable_FR, mMessageTable_ES, mMessageTable_PT, mMessageTable_DE,
        mMessageTable_TH, mMessageTable_VI, mMessageTable_ID, mMessageTable_IT;

    private Language? shownLanguage;

    /// <summary>The device's language, or English where the game does not speak it.</summary>
    public LanguageType meCurLanguageType { get; private set; }

    /// <summary>The code of the language that messages are shown in. It is never stored.</summary>
    public string mCountryStr
    {
        get;
        set
        {
            (field, shownLanguage) = (value, Language.OfCode(value));
            World.TextLanguage = shownLanguage?.Tag ?? World.TextLanguage;
        }
    } = "";

    /// <summary>A message in the current language; empty when that has none of this id, or is not loaded yet.</summary>
    public string GetMessageStr(string id) =>
        shownLanguage is null ? "" : MessagesOf(shownLanguage.Type)?.Get(id)?.mMessage.Replace("[n]", "\n") ?? "";

    private void TakeDeviceLanguage()
    {
        meCurLanguageType = Language.OfDevice(World.Host.Device.Language)?.Type ?? LanguageType.English;
        mCountryStr = LM.GetLanguageTypeStr(meCurLanguageType);
    }

    private ref MessageTable? MessagesOf(LanguageType language)
    {
        switch (language)
        {
            case LanguageType.Korean: return ref mMessageTable_Kor;
            case LanguageType.English: return ref mMessageTable_Eng;
            case LanguageType.Japanese: return ref mMessageTable_Jpn;
            case LanguageType.China_CN: return ref mMessageTable_zhCN;
            case LanguageType.China_TW: return ref mMessageTable_zhTW;
            case LanguageType.Russia: return ref mMessageTable_RU;
            case LanguageType.France: return ref mMessageTable_FR;
            case LanguageType.Spain: return ref mMessageTable_ES;
            case LanguageType.Portugal: return ref mMessageTable_PT;
            case LanguageType.Germany: return ref mMessageTable_DE;
            case LanguageType.Thailand: return ref mMessageTable_TH;
            case LanguageType.Vietnam: return ref mMessageTable_VI;
            case LanguageType.Indonesia: return ref mMessageTable_ID;
            case LanguageType.Italy: return ref mMessageTable_IT;
            default: throw new ArgumentOutOfRangeException(nameof(language));
        }
    }
}
