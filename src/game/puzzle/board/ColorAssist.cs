namespace OrbitSnap.Puzzle;

/// <summary>How often the launcher is given helpful colours: more after a run of losses, less after a run of wins.</summary>
public static class ColorAssist
{
    /// <summary>Positive after first clears in a row, negative after give-ups in a row.</summary>
    public const string StreakKey = "VICTORY_COUNT";

    public static bool Helps()
    {
        var level = DataContainer<Data.Root>.Data.currentLevel;
        var streak = level?.record.isClear == true ? 0 : StoredForms.Int.Read(StreakKey, absent: 0, lost: () => 0);
        return DataContainer<Data.Root>.GetPostfix() switch
        {
            "tobekA" => false,
            "tobekB" when (level?.levelNumber ?? 0) + 1 < Common.OUTLINE_ADJUST_LEVEL => true,
            "tobekB" => Roll(Common.OUTLINE_SHOOTER_PERCENT, neutral: Common.OUTLINE_SHOOTER_PERCENT.Length / 2),
            _ => Roll(Common.OUTLINE_SHOOTER_PERCENT_C, neutral: Common.OUTLINE_SHOOTER_PERCENT_C.Length - 1),
        };

        bool Roll(ReadOnlySpan<int> percents, int neutral) =>
            percents[neutral + Math.Clamp(streak, -neutral, percents.Length - 1 - neutral)] >= Rng.Game.Range(0, 100);
    }
}
