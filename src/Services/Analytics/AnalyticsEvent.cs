/*
 * Holds an event in memory and turns it into one line of JSON. ToJsonLine writes the time, the
 * name and a nested object of parameters, and Write picks the JSON type of each parameter from its
 * value's runtime type. An event at 12.34567 s gives
 * {"t":12.346,"event":"start","params":{"level":3}}.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Brumo.Services;

/// <summary>One recorded event.</summary>
/// <param name="Time">Seconds since launch, on the engine's clock.</param>
public sealed record AnalyticsEvent(double Time, string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    private const int TimeDecimals = 3;

    /// <summary>The value of a parameter, or null when the event has none of that name.</summary>
    public object? this[string parameter] => Parameters.FirstOrDefault(entry => entry.Name == parameter).Value;

    internal ReadOnlySpan<byte> ToJsonLine()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so the line end has to be added after
        // this block.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteNumber("t", Math.Round(Time, TimeDecimals));
            writer.WriteString("event", Name);
            writer.WriteStartObject("params");
            foreach (var parameter in Parameters)
            {
                Write(writer, parameter);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        buffer.Write("\n"u8);
        return buffer.WrittenSpan;
    }

    private static void Write(Utf8JsonWriter writer, AnalyticsParameter parameter)
    {
        switch (parameter.Value)
        {
            case long whole:
                writer.WriteNumber(parameter.Name, whole);
                break;
            // JSON has no NaN or infinity, and WriteNumber throws on them, so they fall through to
            // the text case.
            case double real when double.IsFinite(real):
                writer.WriteNumber(parameter.Name, real);
                break;
            default:
                // Other types land here too: a boxed int 3 is not a long, and is written as the
                // text "3".
                writer.WriteString(parameter.Name, Convert.ToString(parameter.Value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
