namespace Lumeno.Game.Shell;

/// <summary>Localised messages.</summary>
public static class LM
{
    /// <summary>The English name of the device's language, for analytics events.</summary>
    public static string SystemLanguageName => Language.EnglishNameOf(World.Current.Host.Device.Language);

    public static string GetMsg(string id) => GameManager.Instance.GetMessageStr(id);

    public static string GetLanguageTypeStr(LanguageType type) => Language.All.ElementAtOrDefault((int)type)?.Code ?? "";
}
