using System.Text.Json;

namespace OrbitSnap.Foundation;

/// <summary>
/// Reads what <see cref="JsonWriter"/> writes. Members come in any order, unknown ones are skipped, and absent or null ones
/// keep their defaults. The types come from the record classes alone, never from the text.
/// </summary>
public static class JsonReader
{
    /// <exception cref="JsonException">The text is not JSON of the shape of <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(string text) => (T)ReadDocument(text, typeof(T));

    /// <summary>The record, or null when the text is not JSON of its shape.</summary>
    public static T? DeserializeOrNull<T>(string text) where T : class
    {
        try
        {
            return Deserialize<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object ReadDocument(string text, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return ReadValue(document.RootElement, type);
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException)
        {
            // The parser reports half a surrogate pair by these instead of by its own exception.
            throw new JsonException(fault.Message, fault);
        }
    }

    /// <exception cref="JsonException">The value is not of the type's kind.</exception>
    internal static object ReadValue(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.Number when type == typeof(int) && json.TryGetInt32(out int number) => number,
        JsonValueKind.Number when type.IsEnum && json.TryGetInt64(out long number) => Enum.ToObject(type, number),
        JsonValueKind.Number when type.IsValueType && json.Deserialize(type) is { } number => number,
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.String when type == typeof(string) => json.ToString(),
        JsonValueKind.Array when type.GetElementType() is { } elementType => ReadArray(json, elementType),
        JsonValueKind.Object when type.GetConstructor([]) is { } constructor => ReadObject(json, constructor.Invoke(null)),
        _ => throw new JsonException($"Found a JSON value of kind {json.ValueKind} where {type.Name} belongs."),
    };

    private static Array ReadArray(JsonElement json, Type elementType)
    {
        var array = Array.CreateInstance(elementType, json.GetArrayLength());
        int index = 0;
        foreach (JsonElement element in json.EnumerateArray())
            array.SetValue(ReadValue(element, elementType), index++);

        return array;
    }

    private static object ReadObject(JsonElement json, object record)
    {
        foreach (JsonShape.Member member in JsonShape.Of(record.GetType()).Members)
        {
            if (json.TryGetProperty(member.Name, out JsonElement value) && value.ValueKind != JsonValueKind.Null)
                member.Set(record, member.Link is null ? ReadValue(value, member.Type) : ReadLinked(value, member.Type));
        }

        return record;
    }

    private static object ReadLinked(JsonElement linkName, Type type) =>
        ReadDocument(JsonFileSystem.Read((string)ReadValue(linkName, typeof(string))), type);
}
