/*
 * Turns the preferences into the bytes that PreferencesFile stores, and back. Integers and texts
 * keep their type both ways. PreferencesFile takes a null from Parse as a sign of damage and reads
 * again before giving up.
 */
using System.Text.Json;

namespace Lumeno.Desktop.Storage;

/// <summary>The preferences as one flat JSON object of integers and texts.</summary>
internal static class PreferencesJson
{
    public static byte[] Format(Dictionary<string, object> values)
    {
        var json = new MemoryStream();
        // The writer must be disposed before ToArray, since only then has its buffer reached the
        // stream.
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return json.ToArray();
    }

    /// <summary>The values, or null if the bytes are anything else than such an object.</summary>
    public static Dictionary<string, object>? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            Dictionary<string, object> values = [];
            // A repeated key keeps its last value. GetInt32 throws on true, null or a nested
            // object, and also on 1.5 or 3000000000, so one such entry rejects the whole file.
            foreach (var (key, value) in document.RootElement.EnumerateObject().Select(entry => (entry.Name, entry.Value)))
                values[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
