using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace OrbitSnap.Engine;

/// <summary>Preferences as one flat JSON object. A float always has a point or an exponent, which tells it from an int.</summary>
internal static class PreferenceJson
{
    public static ReadOnlyMemory<byte> Encode(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var writer = new Utf8JsonWriter(buffer, options);
        writer.WriteStartObject();
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            if (values[key] is int whole)
                writer.WriteNumberValue(whole);
            else if (values[key] is float real)
                writer.WriteRawValue(FloatText(real));
            else
                writer.WriteStringValue((string)values[key]);
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenMemory;
    }

    /// <summary>Null when the bytes are not one whole JSON object. A value of a foreign kind costs only its own key.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ValueOf(property.Value) is { } value)
                    values[property.Name] = value;
            }
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number => float.Parse(element.GetRawText(), CultureInfo.InvariantCulture),
        JsonValueKind.Null => float.NaN,
        _ => null,
    };

    /// <summary>JSON has no words for the three special floats, so they are written as values that read back as them.</summary>
    private static string FloatText(float value)
    {
        if (!float.IsFinite(value))
            return float.IsNaN(value) ? "null" : value > 0 ? "1e99" : "-1e99";

        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
