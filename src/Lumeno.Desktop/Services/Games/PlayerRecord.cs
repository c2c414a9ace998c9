using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumeno.Desktop.Services;

/// <summary>What the local player has achieved.</summary>
internal sealed partial record PlayerRecord(string[] Achievements, long BestScore)
{
    public static readonly PlayerRecord Empty = new([], 0);

    /// <summary>A damaged record counts as empty: every cleared stage reports all of it again.</summary>
    public static PlayerRecord Parse(byte[]? json)
    {
        try
        {
            return json is not null
                && JsonSerializer.Deserialize(json, Json.Default.PlayerRecord) is { Achievements: not null } record
                ? record
                : Empty;
        }
        catch (JsonException)
        {
            return Empty;
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Json.Default.PlayerRecord);

    [JsonSerializable(typeof(PlayerRecord))]
    private sealed partial class Json : JsonSerializerContext;
}
