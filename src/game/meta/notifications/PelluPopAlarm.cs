/*
 * Turns the saved state into local notifications. RegisterAlarm empties the registry and then
 * calls one method for each kind, which checks whether its kind is due and works out the times.
 * Repeated reminders go through Series and offers through LastCall; both end in the private
 * Register, which respects the player's notice setting. Keys must stay unique across kinds, and
 * AllUnRegister must know them all.
 */
using System.Collections.Immutable;
using OrbitSnap.Korvane;
using static System.FormattableString;

namespace OrbitSnap.Meta;

/// <summary>
/// The schedule of the game's local notifications. It keeps nothing: every kind is derived from the saved calendar,
/// and the registry drops whatever would fire in the past.
/// </summary>
public static class PelluPopAlarm
{
    private const string DailyRewardKey = "DailyRewardAlarm";
    private const string SpinKey = "SpinAlarm";

    private const int DailyHour = 19;
    private const int EventHour = 13;
    private const int DaysFromSaturdayToTuesday = 3;

    /// <summary>
    /// Days 0 to 30 give the keys DailyAlarm0 to DailyAlarm30.
    /// </summary>
    private static readonly Series Daily = new("DailyAlarm", [.. Enumerable.Range(0, 31)], AlarmTexts.Daily);
    private static readonly Series ThisQuest = new("QuestAlarm", [0, 1], AlarmTexts.Quest);
    /// <summary>
    /// Keeps the prefix and the texts, while days 7 and 8 give keys that cannot clash with this
    /// week's 0 and 1. It must stand below ThisQuest, because static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly Series NextQuest = ThisQuest with { Days = [7, 8] };
    private static readonly Series ThisChallenge = new("ChallengeAlarm", [0, 1, 2, 3], AlarmTexts.Challenge);
    private static readonly Series NextChallenge = ThisChallenge with { Days = [7, 8, 9, 10] };

    private static readonly LastCall SpecialOffer = new("SpecialOfferAlarm1", "SpecialOfferAlarm2", AlarmTexts.SpecialOffer);
    private static readonly LastCall XmasPack = new("HolidayPackAlarm1", "HolidayPackAlarm2", AlarmTexts.HolidayPack);
    /// <summary>
    /// The flags of the holiday pack are shared with Christmas, but the keys are separate so that
    /// neither pack replaces the other's reminders.
    /// </summary>
    private static readonly LastCall ValentinePack = new("HolidayPackAlarm3", "HolidayPackAlarm4", AlarmTexts.HolidayPack);

    private static Data.UserData.Record Player => DataContainer<Data.Root>.Data.userdata.record;

    private static bool IsHolidayPackOnOffer => Player is { isOpendHolidayPack: true, isBuyHolidayPack: false };

    private static DateTime SaturdayReminder => QuestHelper.GetThisSaturday().AddHours(EventHour);

    /// <summary>Rebuilds the whole schedule from the current state.</summary>
    public static void RegisterAlarm()
    {
        // Without this, reminders would remain for kinds that are no longer due, such as an offer
        // since bought, because the methods below only add.
        AllUnRegister();
        RegisterDailyAlarm();
        RegisterRewardDailyAlarm();
        RegisterSpinAlarm();
        RegisterSpecialOfferAlarm();
        RegisterXmasPackAlarm();
        RegisterValentinePackAlarm();
        RegisterQuestAlarm();
        RegisterChallengeAlarm();
    }

    /// <summary>Empties the registry and clears the keys' indices out of the preference store.</summary>
    public static void AllUnRegister()
    {
        Alarm.AllUnregister();
        // A new series or offer has to be added here too, or its preference entries would stay
        // behind.
        string[] keys =
        [
            DailyRewardKey, SpinKey, .. Daily.Keys, .. SpecialOffer.Keys, .. XmasPack.Keys, .. ValentinePack.Keys,
            .. ThisQuest.Keys, .. NextQuest.Keys, .. ThisChallenge.Keys, .. NextChallenge.Keys,
        ];
        foreach (var key in keys)
            Preferences.DeleteKey(Alarm.PREFIX + key);
    }

    public static void RegisterDailyAlarm() => Daily.Register(GetFireTickAfterDays(0));

    public static void RegisterRewardDailyAlarm()
    {
        if (DailyRewardModel.HasStepLeft && DailyRewardModel.LastRewardTime is { } taken)
            Register(DailyRewardKey, AlarmTexts.DailyReward, taken.AddDays(1));
    }

    public static void RegisterSpinAlarm()
    {
        if (LuckySpinModel.NextSpinTime is { } ready)
            Register(SpinKey, AlarmTexts.Spin, ready);
    }

    public static void RegisterSpecialOfferAlarm()
    {
        // Despite its name, specialOfferImpressionTime holds the end of the offer: it is saved as
        // the starting time plus three days. A time that cannot be parsed gives no reminder.
        if (Player.isOpendSpecialOffer
            && Wallet.GetItemCount(ItemIds.SpecialOffer) <= 0
            && TimeStamp.Parse(Player.specialOfferImpressionTime) is { } end)
        {
            SpecialOffer.Register(end);
        }
    }

    public static void RegisterXmasPackAlarm()
    {
        if (Director.IsChristmas() && IsHolidayPackOnOffer)
            XmasPack.Register(Director.GetChristmasEndDate());
    }

    public static void RegisterValentinePackAlarm()
    {
        if (Director.IsValentine() && IsHolidayPackOnOffer)
            ValentinePack.Register(Director.GetValentineEndDate());
    }

    public static void RegisterQuestAlarm()
    {
        if (Director.GetLastLevelNumber() <= QuestHelper.LastLevelWithoutQuest)
            return;

        var window = new EventWindow(QuestHelper.GetWeekendStartDate(), QuestHelper.GetWeekendEndDate());
        // This weekend's reminders stop once all rewards are taken; next weekend's are registered
        // either way.
        if (window.IsOpen && !QuestHelper.IsGetWeekendQuestAllReward())
            ThisQuest.Register(SaturdayReminder);
        NextQuest.Register(SaturdayReminder);
    }

    public static void RegisterChallengeAlarm()
    {
        if (Director.GetLastLevelNumber() < ChallengeHelper.LastLevelWithoutChallenge)
            return;

        var window = new EventWindow(ChallengeHelper.GetWeekdaysStartDate(), ChallengeHelper.GetWeekdaysEndDate());
        // From Saturday the 3rd this gives Tuesday the 6th, so ThisChallenge covers the 6th to the
        // 9th and NextChallenge the 13th to the 16th.
        var tuesday = SaturdayReminder.AddDays(DaysFromSaturdayToTuesday);
        // This round is announced before it opens, and while it is open until its reward is taken.
        // The next round is added only while this one is open.
        if (Clock.Now < window.Start || (window.IsOpen && !ChallengeHelper.IsGetWeekdaysQuestReward()))
            ThisChallenge.Register(tuesday);
        if (window.IsOpen)
            NextChallenge.Register(tuesday);
    }

    /// <summary>
    /// Date drops the time of day first: 0 days at 15:40 gives 19:00 today, and at 20:00 it gives
    /// an hour already past.
    /// </summary>
    public static DateTime GetFireTickAfterDays(int days) => Clock.Now.Date.AddDays(days).AddHours(DailyHour);

    private static void Register(string key, string text, DateTime time)
    {
        // With notices off nothing new is registered, but what is already in the registry stays
        // until AllUnRegister runs.
        if (Player.notice)
            Alarm.Register(key, AlarmTexts.Title, text, time, isSoundEnabled: false);
    }

    /// <summary>A notification on each of several days, whose key ends in the day's distance from the first.</summary>
    private sealed record Series(string KeyPrefix, ImmutableArray<int> Days, ImmutableArray<string> Texts)
    {
        public IEnumerable<string> Keys => Days.Select(KeyOf);

        public void Register(DateTime dayZero)
        {
            // The wording is only looks: pausing the game must not change the bubbles to come.
            foreach (var day in Days)
                PelluPopAlarm.Register(KeyOf(day), Rng.Effects.Pick(Texts), dayZero.AddDays(day));
        }

        /// <summary>
        /// Registering and deleting both build the key here, and invariant formatting keeps it the
        /// same whatever the device's language.
        /// </summary>
        private string KeyOf(int day) => Invariant($"{KeyPrefix}{day}");
    }

    /// <summary>Two reminders of an offer: a day and an hour before it ends.</summary>
    private sealed record LastCall(string DayKey, string HourKey, (string DayLeft, string HourLeft) Texts)
    {
        public IEnumerable<string> Keys => [DayKey, HourKey];

        public void Register(DateTime end)
        {
            // The class name is needed, since a plain Register would mean this record's own
            // method. An offer that ends on Thursday at 10:00 is recalled on Wednesday at 10:00
            // and on Thursday at 9:00.
            PelluPopAlarm.Register(DayKey, Texts.DayLeft, end.AddDays(-1));
            PelluPopAlarm.Register(HourKey, Texts.HourLeft, end.AddHours(-1));
        }
    }
}
