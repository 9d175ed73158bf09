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
    /// when the claim came after midnight. A stamp that does not read counts as opened now: the card comes back tomorrow.
    /// </summary>
    public static DateTime? LastRewardTime => TimeStamp.Read(TimeKey, lost: () => Clock.Now);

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
    /// Which steps are taken. Damaged flags come from what they still read as, then from an older save; a flag that
    /// neither gives counts as taken, so that damage never pays a step again.
    /// </summary>
    public static bool[] LoadTaken() =>
        Flags.Read(FlagsKey, absent: new bool[Days.Count], lost: () => [.. Days.Select(_ => true)]);

    /// <summary>Stores the steps, with the time at which the card was opened.</summary>
    public static void SaveTaken(IEnumerable<bool> taken, DateTime openedAt)
    {
        Flags.Write(FlagsKey, [.. taken]);
        TimeStamp.Write(TimeKey, openedAt);
        Preferences.Flush();
    }

    private static readonly FlagsForm Flags = new();

    /// <param name="Where">The reason that the wallet is given.</param>
    public readonly record struct Gift(string ItemId, int Count, string Where = Reason);

    /// <summary>Seven flags, "0" or "1", joined by ",".</summary>
    private sealed class FlagsForm : StoredForm<bool[], string>
    {
        public override bool TryParse(string text, out bool[] value)
        {
            var flags = text.Split(',');
            value = [.. Days.Select((_, day) => flags.ElementAtOrDefault(day) != Open)];
            return flags.Length == Days.Count && flags.All(flag => flag is Open or Taken);
        }

        public override string Format(bool[] value) => string.Join(',', value.Select(isTaken => isTaken ? Taken : Open));

        /// <summary>
        /// The flags of the save before, with one more step taken when the stamp has moved on since that save: a claim
        /// stores its step and its stamp in one frame, so the save before may be older than the last claim by one step.
        /// </summary>
        protected override bool[] Mend(string? damaged, string? earlier, Func<bool[]> lost)
        {
            if (earlier is null || !TryParse(earlier, out var value))
            {
                if (damaged is null)
                    return lost();
                TryParse(damaged, out value);
                return value;
            }

            if (IsClaimedSinceSaveBefore && Array.IndexOf(value, false) is >= 0 and var next)
                value[next] = true;
            return value;
        }

        private static bool IsClaimedSinceSaveBefore =>
            LastRewardTime is { } last && !(TimeStamp.Parse(Preferences.ReadEarlier<string>(TimeKey).Text) >= last);
    }
}
