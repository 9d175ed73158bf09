using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace OrbitSnap.Engine;

/// <summary>
/// One stored value as a member of a JSON object, on a line of its own, and back. A float always has a point or an
/// exponent, which tells it from an int. A damaged value stands as an object of its own, so that a later run reads it as
/// damage too.
/// </summary>
internal static class PreferenceJson
{
    /// <summary>The one member of the object that stands for a damaged value, and holds what an older save held.</summary>
    private const string DamageKey = "#damaged";

    /// <summary>Beside it, what the damaged member still read as in the file, and in its copy.</summary>
    private const string OwnKey = "#own";

    private const string OwnInCopyKey = "#copy";

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Names that the file's own form takes; the game stores under none of them.</summary>
    public static bool IsReserved(string key) => key.StartsWith('#');

    /// <summary>The member's line, without the comma that parts it from the next.</summary>
    public static string Member(string key, object value) => Json(writer =>
    {
        writer.WriteStartObject();
        writer.WritePropertyName(key);
        Write(writer, value);
        writer.WriteEndObject();
    })[1..^1];

    /// <summary>Null unless the line is one member that reads whole.</summary>
    public static (string Name, object Value)? ParseMember(string line)
    {
        try
        {
            using var document = JsonDocument.Parse("{" + line + "}");
            return document.RootElement.EnumerateObject().ToList() is [var property] ? (property.Name, ValueOf(property.Value)) : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>What a value written by <see cref="Json"/> holds.</summary>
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
                JsonValueKind.Object when element.TryGetProperty(DamageKey, out var earlier)
                    && element.EnumerateObject().All(part => part.Name is DamageKey or OwnKey or OwnInCopyKey) =>
                    new DamagedValue(HeldIn(element, OwnKey), Held(earlier), HeldIn(element, OwnInCopyKey)),
                _ => new ForeignValue(element.GetRawText()),
            };
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair in a string.
            return new ForeignValue(element.GetRawText());
        }
    }

    public static string Json(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Vouches for a line: four bytes of its SHA-256, which tell damage from chance.</summary>
    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 4);

    private static object? Held(JsonElement element) => element.ValueKind == JsonValueKind.Null ? null : ValueOf(element);

    private static object? HeldIn(JsonElement damage, string part) => damage.TryGetProperty(part, out var held) ? Held(held) : null;

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float real:
                writer.WriteRawValue(FloatText(real));
                break;
            case ForeignValue foreign:
                writer.WriteRawValue(foreign.Json.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal), skipInputValidation: true);
                break;
            case DamagedValue damaged:
                writer.WriteStartObject();
                writer.WritePropertyName(DamageKey);
                Write(writer, damaged.Earlier);
                foreach (var (part, own) in (ReadOnlySpan<(string, object?)>)[(OwnKey, damaged.Own), (OwnInCopyKey, damaged.OwnInCopy)])
                {
                    if (own is null)
                        continue;
                    writer.WritePropertyName(part);
                    Write(writer, own);
                }
                writer.WriteEndObject();
                break;
            default:
                writer.WriteStringValue((string)value);
                break;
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
