/*
 * Holds the wording that PelluPopAlarm registers. Single texts are used as they are, pairs go to
 * its LastCall reminders, and lists go to its Series, which draws one text for each day.
 */
using System.Collections.Immutable;

namespace OrbitSnap.Meta;

/// <summary>What the notifications say. Where a kind has several texts, each notification draws its own.</summary>
internal static class AlarmTexts
{
    public const string Title = "Orbit Snap";

    public const string DailyReward = "✨ Claim your daily reward and pop more bubbles! ✨";
    public const string Spin = "⚡Spin to Win⚡ Your 'Lucky Spin' is ready!";

    /// <summary>
    /// The first text is for the reminder a day before the end, the second for the one an hour
    /// before.
    /// </summary>
    public static readonly (string DayLeft, string HourLeft) SpecialOffer = (
        "⭐Only 1 Day Left⭐Last chance to buy a special offer!",
        "⭐Only 1 Hour left!⭐Last chance to buy a special offer!");

    /// <summary>
    /// The Christmas and the Valentine pack share this pair, so the wording must suit both.
    /// </summary>
    public static readonly (string DayLeft, string HourLeft) HolidayPack = (
        "⭐Holiday Pack⭐ 1 Day Left. on't Miss It!",
        "⭐Holiday Pack⭐  1 Hour Left. Don't Miss It!");

    /// <summary>
    /// Each day draws on its own, so with 31 days and five texts repeats are certain. The list must
    /// not be empty.
    /// </summary>
    public static readonly ImmutableArray<string> Daily =
    [
        "⭐ Orbit Snap! is the best way to pass time.⭐",
        "⏰ Let's have a BUBBLE TIME! ⏰",
        "⏰ It's time to play Orbit Snap! ⏰",
        "⏰ It's time to train your brain with us! ⏰",
        "⭐ Come back and pop more bubbles! ⭐",
    ];

    public static readonly ImmutableArray<string> Quest =
    [
        "Here comes the Quest! Pop bubbles & get reward!",
        "New Quest available! Tap here to start playing!",
        "Have you completed the Quest? Just pop it!",
    ];

    public static readonly ImmutableArray<string> Challenge =
    [
        "Can you clear this Challenge? Let’s be a champ!",
        "New Challenge available! Tap to start playing!",
        "Who is going to be a champion? come and play!",
    ];
}
