/*
 * Keeps the player's id, install time, last stage and session figures in the preferences, mostly
 * under the property's own name. Several getters also write: the id and install time are made on
 * first read, and the daily figures restart when BeginsNewDay sees another date. Days are counted
 * in UTC.
 */
using System.Globalization;

namespace OrbitSnap.Korvane;

// Figures for usage reports. Every write is flushed.
public static partial class Profile
{
    private const string InstallTimePattern = "yyyy-MM-dd HH:mm:ss 'GMT'";
    private const string LastStageKey = "VEMLA.LastStage";

    /// <summary>
    /// An empty, absent or lost id is replaced by a new one, which is stored before it is returned.
    /// </summary>
    public static string UUID => StoredForms.Text.Read(nameof(UUID), absent: "", lost: () => "") is { Length: > 0 } stored ? stored : CreateUuid();

    /// <summary>In UTC. The first read of a new player makes it now.</summary>
    public static DateTime InstallTime
    {
        get
        {
            // The text is stored escaped, as ForReport makes it, so it must be unescaped to match
            // the pattern. Text that doesn't parse, including an empty one, makes the current time
            // the install time.
            var text = Uri.UnescapeDataString(StoredForms.Text.Read(nameof(InstallTime), absent: "", lost: () => ""));
            return DateTime.TryParseExact(text, InstallTimePattern, CultureInfo.InvariantCulture, default, out var stored)
                ? stored
                : InstallTime = Clock.UtcNow;
        }
        set => Store(nameof(InstallTime), ForReport(value));
    }

    public static string InstallTimeStr => ForReport(InstallTime);

    /// <summary>
    /// Counts from midnight of the install date, not from the hour: installed at 23:00 and read at
    /// 01:00 the next day gives 1.
    /// </summary>
    public static short DaysAfterInstall => (short)(Clock.UtcNow - InstallTime.Date).Days;

    public static string LastStageName
    {
        get => StoredForms.Text.Read(LastStageKey, absent: "initial", lost: () => "initial");
        set
        {
            Store(LastStageKey, value);
            Store("FirebaseAnalytics.LastStage", value);
        }
    }

    /// <summary>Adds the running session to the day's stored seconds, and answers the sum.</summary>
    public static float DailySessionTime
    {
        get
        {
            // Has a date key of its own, because BeginsNewDay answers true just once per key and
            // day; sharing one with the session count would leave whichever is read second without
            // its restart.
            var earlier = BeginsNewDay("DailySessionDate") ? 0 : StoredForms.Float.Read(nameof(DailySessionTime), absent: 0, lost: () => 0);
            Store(nameof(DailySessionTime), earlier + ElapseTime);
            return earlier + ElapseTime;
        }
    }

    public static int DailySessionCount
    {
        // On a new day the assignment runs the setter, so 0 is both stored and returned.
        get => BeginsNewDay("DailySessionCountDate") ? DailySessionCount = 0 : StoredForms.Int.Read(nameof(DailySessionCount), absent: 0, lost: () => 0);
        set => Store(nameof(DailySessionCount), value);
    }

    /// <summary>Reads as the stored seconds plus the running session.</summary>
    public static float AccumSessionTime
    {
        get => StoredForms.Float.Read(nameof(AccumSessionTime), absent: 0, lost: () => 0) + ElapseTime;
        set => Store(nameof(AccumSessionTime), value);
    }

    public static int AccumSessionCount
    {
        get => StoredForms.Int.Read(nameof(AccumSessionCount), absent: 0, lost: () => 0);
        set => Store(nameof(AccumSessionCount), value);
    }

    /// <summary>
    /// With no due time a report is due at once; otherwise the time must have passed, not just been
    /// reached.
    /// </summary>
    public static bool IsServerReportDate => GeneralTime.Read("UserStaticsReportTime", lost: () => Clock.Now) is not { } due || Clock.Now > due;

    private static string ForReport(DateTime utc) =>
        Uri.EscapeDataString(utc.ToString(InstallTimePattern, CultureInfo.InvariantCulture));

    private static string CreateUuid()
    {
        var bytes = Enumerable.Range(0, 16).Select(_ => (byte)Rng.Game.Range(0, 256)).ToArray();
        var uuid = $"{new Guid(bytes)}_GUID";
        Store(nameof(UUID), uuid);
        return uuid;
    }

    /// <summary>Moves a stored UTC date to today, and answers whether that changed it.</summary>
    private static bool BeginsNewDay(string dateKey)
    {
        // Compared as text, so a clock set back to an earlier date also begins a new day.
        var today = Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (StoredForms.Text.Read(dateKey, absent: "", lost: () => "") == today)
            return false;

        Store(dateKey, today);
        return true;
    }

    private static void Store(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Flush();
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    private static void Store(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Flush();
    }
}
