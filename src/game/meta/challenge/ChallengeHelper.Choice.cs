using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Meta;

// How a week's levels and reward are chosen.
public static partial class ChallengeHelper
{
    internal const int PatternCount = 3;

    private const int EasiestGrade = 1;
    private const int HardestGrade = 5;

    /// <summary>The cleared levels by grade. Levels that are cleared later in the run do not join them.</summary>
    private static ILookup<int, Data.Level> levelsForDifficulty => State.levelsForDifficulty ??=
        DataContainer<Data.Root>.Data.packages
            .TakeWhile(package => !package.record.locked)
            .SelectMany(package => package.levels.TakeWhile(level => level.record.isClear))
            .Where(level => level.d is >= EasiestGrade and <= HardestGrade)
            .ToLookup(level => level.d);

    public static void InitLevelsForDifficulty() => _ = levelsForDifficulty;

    /// <summary>
    /// Loads this week's chain, or chooses a new one. A week that was left for another comes back as it was, its reward
    /// taken or not; a new one has its reward taken when the week in play was lost to damage. There is no chain without
    /// five graded, cleared levels, nor in a week too far back to be kept, nor in place of a won chain that is not paid.
    /// </summary>
    public static void SetWeekdaysLevels()
    {
        var recent = ChallengeWeek.LoadRecent();
        var thisWeek = new EventWeek(State.saturday.Year, weeks);
        var stored = recent.Find(thisWeek);
        if (stored == null && recent.IsOver(thisWeek))
        {
            State.weekdaysLevels = [];
            return;
        }

        if (stored is { NamesBooster: true } && TryAdopt(stored))
        {
            // The fails are counted for the week in play alone.
            if (IsThisWeek(ChallengeWeek.Load()))
                State.weekdaysQuestFailCount = StoredForms.Int.Read(weekdaysQuestFailCountKey, absent: 0, lost: () => 0);
            else
                PutInPlay(stored);
            return;
        }

        // A chain that was won and not yet paid stays as it is until it is paid, even where its levels are gone.
        if (stored is { IsCleared: true, RewardTaken: false, NamesBooster: true })
            return;

        var pattern = GetRandomDifficultyIndex();
        var rewardKind = GetRewardItemType();
        // A week in play that no longer reads may have been this one, with its reward paid.
        var rewardTaken = stored?.RewardTaken ?? recent.IsInPlayLost;
        var week = new ChallengeWeek(State.saturday.Year, weeks, rewardTaken, pattern, rewardKind, DrawChain(pattern));
        Debugger.Assert(week.Chain.Count == ChallengeWeek.ChainLength, $"GetWeekdaysLevels.levelCount is {week.Chain.Count}");
        if (!TryAdopt(week))
            return;

        State.isNewWeekdaysQuest = true;
        PutInPlay(week);
    }

    /// <summary>The further the player has come, the more of the harder patterns take part in the draw.</summary>
    public static int GetRandomDifficultyIndex() => Director.GetLastLevelNumber() switch
    {
        <= 120 => 0,
        <= 180 => Rng.Game.Range(0, 2),
        _ => Rng.Game.Range(0, PatternCount),
    };

    /// <summary>The grades of a pattern's levels, in the order of play.</summary>
    public static List<int> GetDifficulty(int index) => index switch
    {
        0 => [1, 1, 2, 2, 3],
        1 => [1, 2, 3, 2, 4],
        2 => [1, 2, 4, 3, 5],
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    /// <summary>Draws the <see cref="BubbleType"/> code of the reward's booster.</summary>
    public static int GetRewardItemType() => (int)(Rng.Game.Range(0, 100) switch
    {
        < 33 => BubbleType.Rainbow,
        < 33 + 25 => BubbleType.Fire,
        < 33 + 25 + 25 => BubbleType.Lightning,
        _ => BubbleType.Beam,
    });

    /// <summary>Stores a week as the one in play, which has no fails yet.</summary>
    private static void PutInPlay(ChallengeWeek week)
    {
        SetFailCount(0);
        week.Save();
    }

    /// <summary>A grade that has run out of levels is filled from the nearest one, the easier of two.</summary>
    private static List<ChallengeWeek.Link> DrawChain(int pattern)
    {
        var chosen = new List<Data.Level>();
        foreach (var grade in GetDifficulty(pattern))
        {
            var candidates = levelsForDifficulty
                .OrderBy(levels => (Math.Abs(levels.Key - grade), levels.Key))
                .Select(levels => levels.Except(chosen).ToList())
                .FirstOrDefault(levels => levels.Count > 0);
            if (candidates is not null)
                chosen.Add(Rng.Game.Pick(candidates));
        }

        return chosen.ConvertAll(ChallengeWeek.Link.To);
    }

    /// <summary>Makes a week's chain the current one, provided that it names five different levels that exist.</summary>
    private static bool TryAdopt(ChallengeWeek week)
    {
        State.weekdaysLevels = [];
        foreach (var link in week.Chain)
        {
            if (link.Level is { } level)
                State.weekdaysLevels.TryAdd(level, link.State);
        }

        if (!HasChain)
            State.weekdaysLevels.Clear();
        return HasChain;
    }
}
