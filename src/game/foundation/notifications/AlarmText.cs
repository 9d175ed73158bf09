using System.Globalization;

namespace OrbitSnap.Korvane;

/// <summary>The stored form of the notification registry: a compact JSON array with its dates in UTC.</summary>
internal static class AlarmText
{
    private const string DatePattern = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    public static string Format(IEnumerable<Alarm.Entry> entries) => JsonWriter.Serialize(entries.Select(entry => new StoredEntry
    {
        index = entry.index,
        title = entry.title,
        msg = entry.msg,
        date = Clock.ToUtc(entry.date).ToString(DatePattern, CultureInfo.InvariantCulture),
    }));

    /// <summary>A damaged text holds no entries: the schedule registers them all again at the next pause.</summary>
    public static IEnumerable<Alarm.Entry> Parse(string text) =>
        (JsonReader.DeserializeOrNull<StoredEntry[]>(text) ?? []).Select(stored =>
            new Alarm.Entry { index = stored.index, title = stored.title, msg = stored.msg, date = ParseDate(stored.date) });

    private static DateTime ParseDate(string text) =>
        DateTime.TryParseExact(text, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var utc)
            ? Clock.ToLocal(utc)
            : Clock.Now;

    private sealed class StoredEntry
    {
        public int index;
        public string title = "";
        public string msg = "";
        public string date = "";
    }
}
