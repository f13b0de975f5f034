using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brumo.Engine;

/// <summary>
/// Maps plain records to JSON and back: public fields, and those marked <c>[JsonInclude]</c>, by exact name.
/// Members that are absent or null keep their defaults, and unknown ones are ignored.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapFieldsOnly } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>The record, or the type's default for an empty text.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the record.</exception>
    public static T? Read<T>(string text) => string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Read<T>(text);
            return record is not null && !string.IsNullOrWhiteSpace(text);
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    /// <summary>Sets the fields that the text names, in nested records too, and leaves the others as they are.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the record.</exception>
    public static void Overwrite(string text, object target)
    {
        using var document = JsonDocument.Parse(text);
        Overwrite(document.RootElement, target);
    }

    private static void Overwrite(JsonElement source, object target)
    {
        if (source.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"Expected an object for {target.GetType().Name}.");
        }

        foreach (var field in Options.GetTypeInfo(target.GetType()).Properties)
        {
            if (source.TryGetProperty(field.Name, out var value))
            {
                field.Set?.Invoke(target, Merge(value, field.Get?.Invoke(target), field.PropertyType));
            }
        }
    }

    private static object? Merge(JsonElement value, object? current, Type type)
    {
        if (current is null || value.ValueKind != JsonValueKind.Object)
        {
            return value.Deserialize(type, Options);
        }

        Overwrite(value, current);
        return current;
    }

    private static void MapFieldsOnly(JsonTypeInfo type)
    {
        for (var index = type.Properties.Count - 1; index >= 0; index--)
        {
            var member = type.Properties[index];
            if (member.AttributeProvider is not FieldInfo)
            {
                type.Properties.RemoveAt(index);
            }
            else if (member.Set is { } set)
            {
                member.Set = (record, value) => SetUnlessNull(member.Name, set, record, value);
            }
        }
    }

    private static void SetUnlessNull(string name, Action<object, object?> set, object record, object? value)
    {
        if (value is IList list && list.Contains(null))
        {
            throw new JsonException($"The list \"{name}\" holds a null.");
        }

        if (value is not null)
        {
            set(record, value);
        }
    }
}
