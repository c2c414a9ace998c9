using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumeno.Game;

/// <summary>The keys, identifiers, hosts and links of content/settings.json, which is compiled into the build.</summary>
public sealed partial record BuildSettings(
    string TableKey,
    string PackageName,
    string RequestServer,
    BuildSettings.LinkSettings Links,
    BuildSettings.AdUnitSettings AdUnits,
    BuildSettings.AnalyticsSettings Analytics,
    BuildSettings.GameServiceSettings GameServices,
    BuildSettings.DigestSettings Digest)
{
    public static BuildSettings Shipped { get; } = Read();

    /// <summary>Effects are built as they are needed, not ahead of play: for short runs in which no hitch is seen.</summary>
    [JsonIgnore]
    public bool BuildsEffectsOnDemand { get; init; }

    private static BuildSettings Read()
    {
        using var json = typeof(BuildSettings).Assembly.GetManifestResourceStream("settings.json")!;
        return JsonSerializer.Deserialize(json, Reader.Default.BuildSettings)!;
    }

    /// <summary>The store's host may be empty. A privacy link is a web address or the name of a shipped document.</summary>
    public sealed record LinkSettings(
        string StoreHost, string DeveloperId, string PrivacyKorean, string PrivacyJapanese, string PrivacyGeneral);

    public sealed record AdUnitSettings(string Banner, string Interstitial, string Rewarded, string Native);

    public sealed record AnalyticsSettings(string AppEventsId, string AgentKey);

    /// <summary>There is one achievement for each of <see cref="GameManager.AchievementStages"/>.</summary>
    public sealed record GameServiceSettings(string AppId, string Leaderboard, string[] Achievements);

    /// <summary>Part of the stored format: changing either makes every player's stored values unreadable.</summary>
    public sealed record DigestSettings(string PrivateKey, string[] Salts);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(BuildSettings))]
    private sealed partial class Reader : JsonSerializerContext;
}
