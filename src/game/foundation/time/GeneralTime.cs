using System.Globalization;

namespace OrbitSnap.Foundation;

/// <summary>Moments that the platform layer stores in the invariant culture's general form, to the second.</summary>
internal static class GeneralTime
{
    /// <summary>An empty text is no moment.</summary>
    private static readonly StoredForm<DateTime?, string> Form = new StoredForms.TextOf<DateTime?>(
        (string text, out DateTime? time) =>
        {
            time = DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, default, out var read) ? read : null;
            return time is not null || text.Length == 0;
        },
        time => time?.ToString("G", CultureInfo.InvariantCulture) ?? "");

    /// <summary>Null when the key is absent. A damaged one is reported and read as the moment <paramref name="lost"/> gives.</summary>
    public static DateTime? Read(string key, Func<DateTime?> lost) => Form.Read(key, absent: null, lost);

    public static void Write(string key, DateTime time) => Form.Write(key, time);
}
