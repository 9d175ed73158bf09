using static System.FormattableString;

namespace OrbitSnap.Korvane;

/// <summary>A general counter of a seven-day reward. The game's own daily reward keeps its own books.</summary>
public static class DailyReward
{
    public const int limit = 7;

    private const int NoDay = -1;
    private const string LastRewardKey = "KorvaneDailyRewardDateTime";

    /// <summary>When the next reward falls due.</summary>
    public enum TIME_TYPE
    {
        HOUR_24,
        DAY_1,
    }

    /// <summary>Whether a missed day waits for the player instead of being skipped.</summary>
    public static bool isProgressive { get => Rules.IsProgressive; set => Rules.IsProgressive = value; }

    public static bool isRepeatDailyReward { get => Rules.Repeats; set => Rules.Repeats = value; }

    public static TIME_TYPE timeType { get => Rules.TimeType; set => Rules.TimeType = value; }

    private static RewardRules Rules => World.Current.State<RewardRules>();

    private static IEnumerable<int> Days => Enumerable.Range(1, limit);

    public static bool IsRewardDay() =>
        TimeStamp.Read(LastRewardKey, lost: () => Clock.Now) is not { } last
        || (timeType == TIME_TYPE.HOUR_24 ? last.AddDays(1) < Clock.Now : last.Date != Clock.Now.Date);

    public static bool HasRecivedReward(int day) => StoredForms.Int.Read(DayKey(day), absent: 0, lost: () => 1) > 0;

    public static void ResetRewardDays()
    {
        foreach (var day in Days)
            Preferences.SetInt(DayKey(day), 0);
        Preferences.Flush();
    }

    public static void MarkTodayReward()
    {
        Preferences.SetInt(DayKey(GetRewardDay()), 1);
        TimeStamp.Write(LastRewardKey, Clock.Now);
        Preferences.Flush();
    }

    /// <summary>The day whose reward is due. After the last: -1, or day 1 of a fresh week when the reward repeats.</summary>
    public static int GetRewardDay()
    {
        var day = isProgressive ? Days.FirstOrDefault(day => !HasRecivedReward(day), limit + 1) : DayByCalendar();
        if (day <= limit)
            return day;
        if (!isRepeatDailyReward)
            return NoDay;

        ResetRewardDays();
        return 1;
    }

    /// <summary>A week in which nothing has been taken, as after a reset, is on its first day.</summary>
    private static int DayByCalendar() =>
        TimeStamp.Read(LastRewardKey, lost: () => Clock.Now) is { } lastTime && Days.LastOrDefault(HasRecivedReward) is > 0 and var lastDay
            ? lastDay + (Clock.Now - lastTime).Days
            : 1;

    private static string DayKey(int day) => Invariant($"KorvaneDailyReward{day}");

    private sealed class RewardRules
    {
        public bool IsProgressive;
        public bool Repeats;
        public TIME_TYPE TimeType;
    }
}
