using System.Buffers;
using System.Text.Json;

namespace Brumo.Engine;

/// <summary>The store on disk: one flat JSON object. Values of a kind that the store never writes are carried along untouched.</summary>
internal static class StoreFormat
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = ToValue(member.Value);
            }

            return values;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("The text is not an object of names and values.", error);
        }
    }

    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,

        // Every other number too, so that its text is written back as it was: the store reads it as a float when asked.
        _ => element.Clone(),
    };

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float single:
                writer.WriteNumberValue(single);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            default:
                ((JsonElement)value).WriteTo(writer);
                break;
        }
    }
}
