using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumeno.Game.Shell;

/// <summary>A player's progress as the saved game carries it: a JSON object whose every number is written as a text.</summary>
/// <param name="StarValue">The stars of each stage, from stage 1 on.</param>
public sealed record SaveRecord(string ID, int Stage, int Coin, int ADTime, DateTime AttendTime, int[] ItemCount, int[] StarValue)
{
    /// <summary>Null unless the text is a JSON object with all the keys. A value that is not an integer reads as 0.</summary>
    public static SaveRecord? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject json
                && json[nameof(ID)] is JsonValue id
                && json[nameof(Stage)] is JsonValue stage
                && json[nameof(Coin)] is JsonValue coin
                && json[nameof(ADTime)] is JsonValue adTime
                && json[nameof(AttendTime)] is JsonValue attendTime
                && json[nameof(ItemCount)] is JsonArray { Count: >= GameManager.BoosterKinds } items
                && json[nameof(StarValue)] is JsonArray stars
                ? new SaveRecord(
                    id.ToString(),
                    Integer(stage),
                    Integer(coin),
                    Integer(adTime),
                    StoredText.ToMoment(attendTime.ToString()) ?? DateTime.MinValue,
                    [.. items.Select(Integer)],
                    [.. stars.Select(Integer)])
                : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // Not JSON, a key given twice, or a text that is not Unicode.
            return null;
        }
    }

    public string ToJson() => new JsonObject
    {
        [nameof(ID)] = ID,
        [nameof(Stage)] = Text(Stage),
        [nameof(Coin)] = Text(Coin),
        [nameof(ADTime)] = Text(ADTime),
        [nameof(AttendTime)] = StoredText.Of(AttendTime),
        [nameof(ItemCount)] = new JsonArray([.. ItemCount.Select(Text)]),
        [nameof(StarValue)] = new JsonArray([.. StarValue.Select(Text)]),
    }.ToJsonString();

    private static int Integer(JsonNode? value) =>
        int.TryParse(value?.ToString(), CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static JsonNode Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
