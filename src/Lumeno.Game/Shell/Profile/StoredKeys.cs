/*
 * Names the entries of the preferences store and builds the keys of numbered ones. An entry of the
 * first group has companions that EncryptedPlayerPrefs derives by suffix. A plain entry has none,
 * so reading it through that class would yield the caller's default.
 */
namespace Lumeno.Game.Shell;

/// <summary>Every key of the preferences store. Players' files depend on these spellings.</summary>
public static class StoredKeys
{
    // With integrity digests.
    public const string ClearLevel = "iClearLevel";
    public const string Coin = "iCoin";
    public const string StarCount = "StarCount";
    public const string AdTime = "iAdTime";
    public const string AttendTime = "AttendTime";
    /// <summary>
    /// Its presence matters, not its value: the star box goal is 10 until this key exists, then 30
    /// until SecondStarBox does.
    /// </summary>
    public const string FirstStarBox = "FirstStarBoxCount";
    public const string SecondStarBox = "SecondBoxStarCount";
    public const string StoreReview = "StoreRiviewCheck";
    public const string BgmMute = "BgmMute";
    public const string WaveMute = "WaveMute";
    public const string AutoLogin = "isAutoLogin";
    public const string SaveData = "SaveData";

    // Plain.
    public const string NoAds = "NoAds";
    public const string FirstInstall = "FirstInstall";
    public const string CSName = "CSName";
    public const string ConfigTime = "ConfigTime";
    public const string BannerUID = "bannerUID";
    public const string BannerName = "bannerName";
    public const string BannerImage = "bannerImage";
    public const string BannerLink = "androidUrl";

    /// <summary>
    /// Boosters count from 0, so the first is stored as iItemNum_0.
    /// </summary>
    public static string ItemNum(int booster) => $"iItemNum_{booster}";

    public static string StageStars(int stage) => $"miStarNum_{stage}";
}
