namespace OrbitSnap.Meta;

/// <summary>The lucky spin's wheel and its saved wait.</summary>
public static class LuckySpinModel
{
    public const string TimeKey = "SPIN_REWARD_TIME";

    /// <summary>The segment of a spin whose prize is not yet paid. It is there from the spin until the payment.</summary>
    public const string PrizeKey = "SPIN_PRIZE";

    public const int MAX_COUNT = 8;
    public const float SegmentDegrees = 360f / MAX_COUNT;

    /// <summary>By its stored number: the level that must be cleared before the first spin.</summary>
    private const int UnlockingLevel = 18;

    /// <summary>A player with fewer coins than this spins with kinder odds.</summary>
    private const int FewCoins = 100;

    private static readonly StoredForm<int, int> Segment = StoredForms.Mark(StoredForms.IndexOf(MAX_COUNT));

    /// <summary>Clockwise from the top, so that a turn of the wheel by a segment's angle brings it under the pointer.</summary>
    public static readonly IReadOnlyList<SpinPrize> Prizes =
    [
        new(ItemIds.Coin, 100, UiSprites.CoinBag, VideoMultiplier: 1, KindWeight: 2, Weight: 1),
        new(ItemIds.Fire, 1, "icon_bomb", VideoMultiplier: 2, KindWeight: 3, Weight: 2),
        new(ItemIds.Coin, 25, UiSprites.CoinPile, VideoMultiplier: 2, KindWeight: 7, Weight: 4),
        new(ItemIds.Lightning, 1, "icon_lightning", VideoMultiplier: 2, KindWeight: 3, Weight: 2),
        new(ItemIds.Coin, 15, UiSprites.CoinStack, VideoMultiplier: 3, KindWeight: 7, Weight: 8),
        new(ItemIds.Beam, 1, "icon_beam", VideoMultiplier: 2, KindWeight: 2, Weight: 1),
        new(ItemIds.Coin, 10, UiSprites.Coin, VideoMultiplier: 4, KindWeight: 3, Weight: 8),
        new(ItemIds.Rainbow, 1, "icon_rainbow", VideoMultiplier: 2, KindWeight: 5, Weight: 6),
    ];

    /// <summary>From when the next spin is free; null when there is nothing to wait for. A damaged time waits till tomorrow.</summary>
    public static DateTime? NextSpinTime => TimeStamp.Read(TimeKey, lost: () => Clock.Now.Date.AddDays(1));

    /// <summary>
    /// The segment that the last spin won, while its prize is not yet paid. A spin is decided once: quitting before the
    /// payment brings back the same prize, never a fresh spin.
    /// </summary>
    /// <remarks>
    /// A segment that does not read is a prize lost rather than one paid twice: the save before may be older than its
    /// payment.
    /// </remarks>
    public static int? WonSegment => Segment.Read(PrizeKey, absent: -1, lost: () => -1) is >= 0 and var segment ? segment : null;

    public static bool IsUnlocked => DataContainer<Data.Root>.Data.HasCleared(UnlockingLevel);

    /// <summary>The key comes into being with the first prize.</summary>
    public static bool HasEverWon => !Preferences.Read<string>(TimeKey).IsAbsent;

    /// <summary>Stores a spin's outcome at once, before the wheel has turned to it.</summary>
    public static void Win(int segment)
    {
        Preferences.SetInt(PrizeKey, segment);
        Preferences.Flush();
    }

    /// <summary>To be called in the frame that pays the prize, so that the two reach the disk together.</summary>
    public static void ForgetWin() => Preferences.DeleteKey(PrizeKey);

    public static int[] WeightsFor(int coins) => [.. Prizes.Select(prize => coins < FewCoins ? prize.KindWeight : prize.Weight)];

    /// <summary>The segment on which a roll below the sum of the weights falls.</summary>
    public static int SegmentOf(int roll, int[] weights)
    {
        var segment = 0;
        while (roll >= weights[segment])
            roll -= weights[segment++];
        return segment;
    }
}
