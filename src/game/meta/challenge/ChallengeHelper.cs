namespace OrbitSnap.Meta;

/// <summary>
/// The weekday challenge: from Tuesday morning to the end of Friday, five levels that the player has cleared before
/// must be cleared again in a row, for coins and a booster.
/// </summary>
public static partial class ChallengeHelper
{
    /// <summary>The challenge starts once the player's last level has a higher shown number.</summary>
    public const int LastLevelWithoutChallenge = 60;

    private const string weekdaysQuestFailCountKey = "WEEKDAYS_QUEST_FAILCOUNT";
    private const string isFirstWeekdaysQuest = "FIRST_WEEKDAYS_QUEST";

    public static int weeks => State.weeks;

    public static int weekdaysQuestFailCount => State.weekdaysQuestFailCount;

    private static ChallengeState State => World.Current.State<ChallengeState>();

    private static bool HasChain => State.weekdaysLevels.Count == ChallengeWeek.ChainLength;

    /// <summary>Far in the past until <see cref="IsShowWeekdaysQuest"/> has looked at the calendar.</summary>
    public static DateTime GetWeekdaysStartDate() => State.saturday.AddDays(3).AddHours(6);

    public static DateTime GetWeekdaysEndDate() => State.saturday.AddDays(7);

    /// <summary>Whether the window is open to this player now. The first true answer is remembered.</summary>
    public static bool IsShowWeekdaysQuest()
    {
        if (Director.GetLastLevelNumber() <= LastLevelWithoutChallenge)
            return false;

        State.saturday = QuestHelper.GetThisSaturday();
        return new EventWindow(GetWeekdaysStartDate(), GetWeekdaysEndDate()).TryEnter(isFirstWeekdaysQuest);
    }

    /// <summary>Decides whether the challenge shows, and loads or chooses the week's levels.</summary>
    public static void Init()
    {
        State.isNewWeekdaysQuest = false;
        State.isShowWeekdaysQuest = IsShowWeekdaysQuest();
        if (!State.isShowWeekdaysQuest)
            return;

        State.weeks = EventWindow.WeekOf(State.saturday);
        InitLevelsForDifficulty();
        if (!HasChain || !IsThisWeek(ChallengeWeek.Load()))
            SetWeekdaysLevels();

        State.isShowWeekdaysQuest = HasChain && !IsGetWeekdaysQuestReward();
    }

    /// <summary>The chain's levels with their states, in the order of play.</summary>
    public static OrderedDictionary<Data.Level, CHALLENGELEVEL_STATE> GetWeekdaysLevels()
    {
        if (!HasChain)
            SetWeekdaysLevels();
        return State.weekdaysLevels;
    }

    public static Data.Level GetLevel(int index) => State.weekdaysLevels.GetAt(index).Key;

    /// <summary>The shown numbers of the chain's levels, joined by "/".</summary>
    public static string GetLevelIndices() =>
        NumberList.Format('/', State.weekdaysLevels.Keys.Select(level => level.levelNumber + 1));

    public static int GetDifficultyIndex() => ChallengeWeek.Load().Pattern;

    /// <summary>The coins, then the booster's <see cref="BubbleType"/> code.</summary>
    public static List<int> GetWeekdaysReward()
    {
        var week = ChallengeWeek.Load();
        return [week.Coins, week.RewardKind];
    }

    /// <summary>
    /// The reward of the oldest cleared chain that was not paid, of the week in play or of an earlier one that is kept;
    /// null when there is none. A chain cleared just before its window closed so waits for a later visit.
    /// </summary>
    public static ChallengeReward? GetUnclaimedReward() => FindUnclaimed() is { } week
        ? new(week.Coins, QuestHelper.GetItemId(week.RewardKind))
        : null;

    /// <summary>Marks <see cref="GetUnclaimedReward"/> as taken. Whoever pays it does so in the same frame.</summary>
    public static void ClaimReward()
    {
        if (FindUnclaimed() is { } week)
            (week with { RewardTaken = true }).Update();
    }

    public static bool IsGetWeekdaysQuestReward() => ChallengeWeek.Load().RewardTaken;

    public static void SaveWeekdaysQuestGetReward() => (ChallengeWeek.Load() with { RewardTaken = true }).Save();

    /// <summary>A position past the chain's end changes nothing.</summary>
    public static void UpdateWeekdaysLevels(int index, CHALLENGELEVEL_STATE state)
    {
        if (index < State.weekdaysLevels.Count)
            State.weekdaysLevels.SetAt(index, state);
    }

    public static void SaveWeekdaysQuestLevelInfo(int index, CHALLENGELEVEL_STATE state) =>
        SaveStates(position => position == index, state);

    /// <summary>A level was failed: the chain starts again.</summary>
    public static void WeekdaysQuestFail()
    {
        SetFailCount(weekdaysQuestFailCount + 1);
        SaveStates(_ => true, CHALLENGELEVEL_STATE.LOCK);
    }

    public static int GetWeekdaysQuestFailCount() => weekdaysQuestFailCount;

    public static int GetWeeks() => weeks;

    public static bool GetIsShowWeekdaysQuest() => State.isShowWeekdaysQuest;

    public static bool IsNewWeekdaysQuest() => State is { isShowWeekdaysQuest: true, isNewWeekdaysQuest: true };

    public static void ShownNewWeekdaysQuest() => State.isNewWeekdaysQuest = false;

    private static ChallengeWeek? FindUnclaimed() => ChallengeWeek.LoadRecent().Records
        .OrderBy(week => week.Name)
        .FirstOrDefault(week => week is { IsCleared: true, RewardTaken: false, NamesBooster: true });

    private static bool IsThisWeek(ChallengeWeek week) => week.Year == State.saturday.Year && week.Week == weeks;

    private static void SetFailCount(int count)
    {
        State.weekdaysQuestFailCount = count;
        Preferences.SetInt(weekdaysQuestFailCountKey, count);
    }

    private static void SaveStates(Func<int, bool> isAffected, CHALLENGELEVEL_STATE state)
    {
        var week = ChallengeWeek.Load();
        var chain = week.Chain.ToArray();
        foreach (var index in Enumerable.Range(0, chain.Length).Where(isAffected))
        {
            UpdateWeekdaysLevels(index, state);
            chain[index] = chain[index] with { State = state };
        }

        (week with { Chain = chain }).Save();
    }

    private sealed class ChallengeState
    {
        public DateTime saturday;
        public int weeks;
        public int weekdaysQuestFailCount;
        public bool isShowWeekdaysQuest;
        public bool isNewWeekdaysQuest;
        public OrderedDictionary<Data.Level, CHALLENGELEVEL_STATE> weekdaysLevels = [];
        public ILookup<int, Data.Level>? levelsForDifficulty;
    }
}
