namespace OrbitSnap.Play;

/// <summary>
/// Counts the run of first clears (upwards) or give-ups (downwards) that <see cref="ColorAssist"/> goes by. Levels that
/// have been cleared before do not count, and a result that breaks a run only returns the count to zero.
/// </summary>
public static class Streak
{
    /// <summary>To be called before the level's record is marked as cleared.</summary>
    public static void CountClear(Data.Level level) => Count(level, +1);

    public static void CountGiveUp(Data.Level level) => Count(level, -1);

    private static void Count(Data.Level level, int step)
    {
        if (level.record.isClear || RangeAt(level) is not var (lowest, highest))
            return;

        var streak = StoredForms.Int.Read(ColorAssist.StreakKey, absent: 0, lost: () => 0);
        Preferences.SetInt(ColorAssist.StreakKey, streak * step < 0 ? 0 : Math.Clamp(streak + step, lowest, highest));
        Preferences.Flush();
    }

    /// <summary>None where the data set keeps no streak.</summary>
    private static (int Lowest, int Highest)? RangeAt(Data.Level level)
    {
        var steps = Common.OUTLINE_SHOOTER_PERCENT.Length;
        return DataContainer<Data.Root>.postfix switch
        {
            "tobekB" when level.levelNumber >= Common.OUTLINE_ADJUST_LEVEL => (-steps / 2, steps / 2),
            "tobekC" => (1 - steps, 0),
            _ => null,
        };
    }
}
