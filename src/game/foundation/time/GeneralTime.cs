using System.Globalization;

namespace OrbitSnap.Foundation;

/// <summary>Moments that the platform layer stores in the invariant culture's general form, to the second.</summary>
internal static class GeneralTime
{
    private static readonly StoredForm<DateTime, string> Form = new StoredForms.TextOf<DateTime>(
        (string text, out DateTime time) => DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, default, out time),
        time => time.ToString("G", CultureInfo.InvariantCulture));

    /// <summary>Null when the key is absent. A damaged one is reported and read as the moment <paramref name="lost"/> gives.</summary>
    public static DateTime? Read(string key, Func<DateTime> lost) =>
        Form.Read(key, absent: DateTime.MinValue, lost) is var time && time == DateTime.MinValue ? null : time;

    public static void Write(string key, DateTime time) => Form.Write(key, time);
}
