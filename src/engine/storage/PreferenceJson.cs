using System.Buffers;
using System.Globalization;
using System.Text;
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
            else if (values[key] is ForeignValue foreign)
                writer.WriteRawValue(foreign.Json, skipInputValidation: true);
            else
                writer.WriteStringValue((string)values[key]);
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenMemory;
    }

    /// <summary>Null when the bytes are not one whole JSON object. A value of a foreign kind is kept as it stands.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ValueOf(property.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// What bytes that are not one whole JSON object still hold: each member that reads whole, up to where the text stops
    /// being JSON. <paramref name="isLost"/> tells the keys that the damage may have taken from those that the file did
    /// not hold: since keys are written in order, one before the last whole member was not there.
    /// </summary>
    public static Dictionary<string, object> Salvage(byte[] bytes, out Func<string, bool> isLost)
    {
        List<(string? Name, JsonElement Value)> members = [];
        JsonSalvage.Read(Encoding.UTF8.GetString(bytes), JsonValueKind.Object, members);
        var values = new Dictionary<string, object>();
        string? last = null;
        var isOrdered = true;
        foreach (var (name, json) in members)
        {
            isOrdered &= last is null || string.CompareOrdinal(last, name) < 0;
            last = name;
            values[name!] = ValueOf(json);
        }

        isLost = key => !values.ContainsKey(key) && (!isOrdered || last is null || string.CompareOrdinal(key, last) > 0);
        return values;
    }

    private static object ValueOf(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.String => element.GetString()!,
                JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number => float.Parse(element.GetRawText(), CultureInfo.InvariantCulture),
                JsonValueKind.Null => float.NaN,
                _ => new ForeignValue(element.GetRawText()),
            };
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair in a string.
            return new ForeignValue(element.GetRawText());
        }
    }

    /// <summary>JSON has no words for the three special floats, so they are written as values that read back as them.</summary>
    private static string FloatText(float value)
    {
        if (!float.IsFinite(value))
            return float.IsNaN(value) ? "null" : value > 0 ? "1e99" : "-1e99";

        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
