using System.Globalization;

namespace OrbitSnap.Foundation;

/// <summary>Moments that the platform layer stores in the invariant culture's general form, to the second.</summary>
internal static class GeneralTime
{
    /// <summary>Null when the key is absent or its text is unreadable.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParseExact(Preferences.GetString(key, ""), "G", CultureInfo.InvariantCulture, default, out var time)
            ? time
            : null;

    public static void Write(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString("G", CultureInfo.InvariantCulture));
}
