using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumeno.Playtest.Playing;

/// <summary>One play of one stage.</summary>
/// <param name="Turns">The swaps that the board accepted.</param>
/// <param name="MovesLeft">Counted before the finale.</param>
/// <param name="Score">The earned score.</param>
/// <param name="Frames">From the logo on.</param>
/// <param name="Seconds">The wall time, the start of the world included.</param>
public sealed record PlayResult(
    int Stage, int Seed, Outcome Outcome, int Turns, int MovesLeft, int Score, int Stars, long Frames, double Seconds)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public string? Error { get; init; }

    /// <summary>
    /// After given swipes: the sub-map in play as cell-file codes, like <see cref="Back"/> and <see cref="Front"/>.
    /// </summary>
    public int[]? Blocks { get; init; }

    public int[]? Back { get; init; }

    public int[]? Front { get; init; }

    /// <summary>The game misbehaved.</summary>
    [JsonIgnore]
    public bool IsFault => Outcome is Outcome.Stuck or Outcome.Error;

    public string ToJson() => JsonSerializer.Serialize(this with { Seconds = Math.Round(Seconds, 5) }, Json);
}
