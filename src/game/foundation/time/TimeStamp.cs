using System.Globalization;

namespace OrbitSnap.Foundation;

/// <summary>The stored form of a moment: "yyyy/MM/dd HH:mm:ss" whatever the device's culture, or "NONE".</summary>
public static class TimeStamp
{
    public const string None = "NONE";

    private const string Pattern = "yyyy/MM/dd HH:mm:ss";

    // Callers add and subtract days; a stamp at the very edge of the calendar would make that throw.
    private const int FirstYear = 2;
    private const int LastYear = 9998;

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>The moment that a text names; null for "NONE" and for anything unreadable.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        && time.Year is >= FirstYear and <= LastYear
            ? time
            : null;

    /// <summary>
    /// A stamp that is neither a moment nor "NONE" is damage. Stamps mark when something was paid or opened, so damage is
    /// mended as a mark: never from the save before, which may be older than the payment.
    /// </summary>
    public static StoredForm<DateTime?, string> Form { get; } = StoredForms.Mark(new StoredForms.TextOf<DateTime?>(
        (string text, out DateTime? time) => (time = Parse(text)) is not null || text == None,
        time => time is { } moment ? Format(moment) : None));

    /// <summary>The moment under a preference key; null when it is unset.</summary>
    /// <param name="lost">The moment that a damaged stamp stands for: one at which nothing is paid again.</param>
    public static DateTime? Read(string key, Func<DateTime?> lost) => Form.Read(key, absent: null, lost);

    /// <summary>Stores a moment under a preference key, without flushing.</summary>
    public static void Write(string key, DateTime time) => Form.Write(key, time);
}
