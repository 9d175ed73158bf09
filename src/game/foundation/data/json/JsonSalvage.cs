using System.Text;
using System.Text.Json;

namespace OrbitSnap.Foundation;

/// <summary>What a damaged text of one JSON object or array still holds: each of its parts that reads whole.</summary>
internal static class JsonSalvage
{
    private static ReadOnlySpan<byte> Blanks => " \t\r\n"u8;

    /// <summary>
    /// Adds the members of an object, or the elements of an array, that read whole, in order; an element has no name.
    /// Reading stops where the text stops being JSON. A number or a word is taken only when a comma or a closing
    /// bracket follows it, since a cut may have taken digits from it; text and brackets close themselves. False when the text is damaged anywhere, or is
    /// not of that kind.
    /// </summary>
    public static bool Read(string text, JsonValueKind kind, List<(string? Name, JsonElement Value)> parts)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var isObject = kind == JsonValueKind.Object;
        var isSound = true;
        try
        {
            if (!reader.Read() || reader.TokenType != (isObject ? JsonTokenType.StartObject : JsonTokenType.StartArray))
                return false;

            while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
            {
                string? name = null;
                if (isObject)
                {
                    name = NameOf(ref reader);
                    reader.Read();
                }

                var value = JsonElement.ParseValue(ref reader);
                if (value.ValueKind is not (JsonValueKind.String or JsonValueKind.Object or JsonValueKind.Array)
                    && !IsFollowed(bytes.AsSpan((int)reader.BytesConsumed)))
                {
                    return false;
                }
                if (isObject && name is null)
                    isSound = false;
                else
                    parts.Add((name, value));
            }

            return !reader.Read() && isSound;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Null for a name that is not text, such as half a surrogate pair.</summary>
    private static string? NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Whether a comma or a closing bracket follows, so that the value before was not ended by a cut.</summary>
    private static bool IsFollowed(ReadOnlySpan<byte> rest) =>
        rest.TrimStart(Blanks) is [(byte)',' or (byte)']' or (byte)'}', ..];
}
