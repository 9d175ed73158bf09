using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrbitSnap.Korvane;

/// <summary>The stored form of the notification registry: a compact JSON array with its dates in UTC.</summary>
internal static class AlarmText
{
    private const string DatePattern = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Format(IEnumerable<Alarm.Entry> entries) =>
        new JsonArray([.. entries.Select(ToJson)]).ToJsonString(Compact);

    /// <summary>A damaged text holds no entries: the schedule registers them all again at the next pause.</summary>
    public static List<Alarm.Entry> Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonArray array ? [.. array.OfType<JsonObject>().Select(FromJson)] : [];
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return [];
        }
    }

    private static JsonNode ToJson(Alarm.Entry entry)
    {
        var json = new JsonObject { [nameof(entry.index)] = entry.index };
        if (entry.title.Length > 0)
            json[nameof(entry.title)] = entry.title;
        if (entry.msg.Length > 0)
            json[nameof(entry.msg)] = entry.msg;
        json[nameof(entry.date)] = Clock.ToUtc(entry.date).ToString(DatePattern, CultureInfo.InvariantCulture);
        return json;
    }

    private static Alarm.Entry FromJson(JsonObject json) => new()
    {
        index = (int?)json[nameof(Alarm.Entry.index)] ?? 0,
        title = (string?)json[nameof(Alarm.Entry.title)] ?? "",
        msg = (string?)json[nameof(Alarm.Entry.msg)] ?? "",
        date = (string?)json[nameof(Alarm.Entry.date)] is { } date ? ParseDate(date) : Clock.Now,
    };

    private static DateTime ParseDate(string text) =>
        Clock.ToLocal(DateTime.ParseExact(text, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal));
}
