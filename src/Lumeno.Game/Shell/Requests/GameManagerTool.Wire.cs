/*
 * Shapes the JSON that is exchanged with the request server. SendRequestConfig hands Send a
 * request record and the reply's type information from Wire, and TakeConfig checks the result
 * before it stores anything. A new request or reply needs its own attribute on Wire, since the
 * serializer's code is generated from those.
 */
using System.Text.Json.Serialization;

namespace Lumeno.Game.Shell;

// The records of the request server. Their members are named as its JSON keys; an absent one reads as 0 or nothing.
public sealed partial class GameManagerTool
{
    private sealed record RequestConfig(string packageName);

    private sealed record RequestCsNameCreate(string packageName);

    private sealed record RequestCsReward(string packageName, string csName);

    private record ResponseObject(int result);

    /// <summary>
    /// The result goes to the base record, whose property serves here too; no second one is
    /// declared.
    /// </summary>
    private sealed record ResponseConfig(
        int result, int percent, int bannerUID, string? bannerName, string? androidUrl, string? iosUrl, string? bannerImage)
        : ResponseObject(result);

    private sealed record ResponseCsNameCreate(int result, string? csName) : ResponseObject(result);

    /// <summary>
    /// The array and its entries can each be null, so check both before reading a reward.
    /// </summary>
    private sealed record ResponseCsReward(int result, TypeValueObj?[]? rewards) : ResponseObject(result);

    private sealed record TypeValueObj(string? type, int value);

    [JsonSerializable(typeof(RequestConfig))]
    [JsonSerializable(typeof(RequestCsNameCreate))]
    [JsonSerializable(typeof(RequestCsReward))]
    [JsonSerializable(typeof(ResponseConfig))]
    [JsonSerializable(typeof(ResponseCsNameCreate))]
    [JsonSerializable(typeof(ResponseCsReward))]
    private sealed partial class Wire : JsonSerializerContext;
}
