namespace OrbitSnap.Meta;

/// <summary>
/// The seven-day reward: one step on each calendar day that the player comes by, however far apart those days are.
/// </summary>
public static class DailyRewardModel
{
    public const string FlagsKey = "REWARD";
    public const string TimeKey = "REWARD_TIME";

    private const string Open = "0";
    private const string Taken = "1";
    private const string AllOpen = "0,0,0,0,0,0,0";
    private const string Reason = "attend";

    /// <summary>By its stored number: the level that must be cleared before the first step.</summary>
    private const int UnlockingLevel = 4;

    /// <summary>What each day gives, coins first.</summary>
    public static readonly IReadOnlyList<Gift[]> Days =
    [
        [new(ItemIds.Coin, 20)],
        [new(ItemIds.Coin, 30), new(ItemIds.Fire, 1)],
        [new(ItemIds.Coin, 40), new(ItemIds.Beam, 1)],
        [new(ItemIds.Coin, 60)],
        [new(ItemIds.Coin, 70)],
        [new(ItemIds.Coin, 80)],
        [new(ItemIds.Coin, 100), new(ItemIds.Fire, 1), new(ItemIds.Beam, 1, Where: "attends")],
    ];

    /// <summary>
    /// When the card that paid the last step was opened; null before the first. That is the day the step counts for, even
    /// when the claim came after midnight.
    /// </summary>
    public static DateTime? LastRewardTime => TimeStamp.Read(TimeKey);

    /// <summary>After the seventh step there is nothing more to come.</summary>
    public static bool HasStepLeft => LoadTaken().Contains(false);

    public static bool IsDue =>
        DataContainer<Data.Root>.Data.HasCleared(UnlockingLevel)
        && HasStepLeft
        && (LastRewardTime is not { } last || last.Date < Clock.Now.Date);

    /// <summary>What a step pays; nothing for one outside the seven.</summary>
    public static Payment Reward(int day) => new(
        "DAY7_REWARD",
        [.. (Days.ElementAtOrDefault(day) ?? []).Select(gift => new Payment.Line(gift.ItemId, gift.Count, gift.Where))]);

    /// <summary>
    /// Which steps are taken. A flag that cannot be read counts as taken, so that damage never pays a step again.
    /// </summary>
    public static bool[] LoadTaken()
    {
        var flags = (Preferences.HasKey(FlagsKey) ? Preferences.GetString(FlagsKey) : AllOpen).Split(',');
        return [.. Days.Select((_, day) => flags.ElementAtOrDefault(day) != Open)];
    }

    /// <summary>Stores the steps, with the time at which the card was opened.</summary>
    public static void SaveTaken(IEnumerable<bool> taken, DateTime openedAt)
    {
        Preferences.SetString(FlagsKey, string.Join(',', taken.Select(isTaken => isTaken ? Taken : Open)));
        TimeStamp.Write(TimeKey, openedAt);
        Preferences.Flush();
    }

    /// <param name="Where">The reason that the wallet is given.</param>
    public readonly record struct Gift(string ItemId, int Count, string Where = Reason);
}
