namespace OrbitSnap.Puzzle;

/// <summary>
/// The weekend quest: from Saturday morning to Monday evening, the targets popped in every cleared level
/// climb a ladder of quests. <see cref="Init"/> derives everything else from the clock and the saved progress.
/// </summary>
public static partial class QuestHelper
{
    /// <summary>The quest starts once the player's last level has a higher shown number.</summary>
    public const int LastLevelWithoutQuest = 22;

    private const string FirstShowingKey = "FIRST_WEEKEND_QUEST";

    private const int NoReward = -1;
    private const int AnyColor = -1;
    private const int ValentineEvent = 2;

    public static event Action? OnResetCount
    {
        add => State.CountReset += value;
        remove => State.CountReset -= value;
    }

    public static event Action? OnCompleteWeekendQuest
    {
        add => State.QuestCompleted += value;
        remove => State.QuestCompleted -= value;
    }

    /// <summary>A target was counted: its sprite, and the level's new count.</summary>
    public static event Action<string, int>? OnCollect
    {
        add => State.Collected += value;
        remove => State.Collected -= value;
    }

    /// <summary>The event of the weekend that was last found running.</summary>
    public static Data.WeekendQuests? todayQuest => State.todayQuest;

    /// <summary>The last quest whose reward was claimed; -1 when none.</summary>
    public static int rewardIndex => State.rewardIndex;

    private static QuestState State => World.Current.State<QuestState>();

    private static WeekendCodec Codec => new(week => EventOf(week.Saturday).quests);

    public static void Init()
    {
        State.isNewWeekendQuest = false;
        State.isShowWeekendQuest = IsShowWeekendQuest();
        if (!State.isShowWeekendQuest)
            return;

        State.weeks = EventWindow.WeekOf(State.saturday);
        State.todayQuest = GetEvent();
        InitForSaveData();
        State.questNumber = Math.Min(State.questNumber, State.todayQuest.quests.Length);
        State.isShowWeekendQuest = !IsGetWeekendQuestAllReward();
    }

    /// <summary>Whether the window is open to this player now. The first true answer is remembered.</summary>
    public static bool IsShowWeekendQuest()
    {
        if (Director.GetLastLevelNumber() <= LastLevelWithoutQuest)
            return false;

        State.saturday = GetThisSaturday();
        return new EventWindow(GetWeekendStartDate(), GetWeekendEndDate()).TryEnter(FirstShowingKey);
    }

    /// <summary>
    /// Restores this weekend's progress, which may have been stored before another weekend's. A weekend that was never
    /// stored starts over; so does one when the weekend written last cannot be read, past the quests that its claims name,
    /// since they may have been this weekend's. A weekend too far back to be kept is over.
    /// </summary>
    public static void InitForSaveData()
    {
        var (state, ladder) = (State, todayQuest!.quests.Length);
        var week = EventWeek.Of(state.saturday);
        var weekends = LoadWeekends();
        if (weekends.Find(week) is { } stored)
            Restore(stored);
        else if (weekends.IsOver(week))
            Restore(new(week, ladder, 0, ladder));
        else
        {
            var claimed = weekends.IsInPlayLost ? WeekendCodec.Claims(lastFinished: ladder - 1) : 0;
            Restore(new(week, claimed, 0, claimed));
            state.isNewWeekendQuest = true;
        }

        void Restore(WeekendProgress weekend) => (state.questNumber, state.collectCount, state.rewardIndex) =
            (weekend.QuestNumber, weekend.CollectCount, weekend.Claimed - 1);
    }

    public static void SetWeekendQuests()
    {
        if (State.weekendQuests.Length == 0)
            State.weekendQuests = DataContainer<Data.Root>.Data.weekendQuests ?? [];
    }

    public static Data.WeekendQuests GetEvent() => EventOf(State.saturday);

    /// <summary>Midnight of the most recent Saturday, which may be today.</summary>
    public static DateTime GetThisSaturday() => Korvane.DateTimeHelper.StartOfWeek(Clock.Now, DayOfWeek.Saturday);

    public static DateTime GetWeekendStartDate() => State.saturday.AddHours(7);

    public static DateTime GetWeekendEndDate() => State.saturday.AddDays(2).AddHours(19);

    public static void ResetCount()
    {
        State.count = 0;
        State.CountReset?.Invoke();
    }

    /// <summary>Counts a popped bubble or a used booster, and answers whether it is one of the weekend's targets.</summary>
    public static bool Collect(int blockNumber, int color)
    {
        if (State is not { isShowWeekendQuest: true, todayQuest: { } weekend } state)
            return false;

        foreach (var target in weekend.collectBlocks)
        {
            if (target.blockNumber != blockNumber || (target.color != AnyColor && target.color != color))
                continue;

            state.count++;
            state.Collected?.Invoke(GetSpriteName(blockNumber, color), state.count);
            return true;
        }

        return false;
    }

    /// <summary>Adds a cleared level's count to the progress. What exceeds the quest's quantity is not carried over.</summary>
    public static void SaveCollect()
    {
        if (State is not { isShowWeekendQuest: true, count: > 0, todayQuest: { } weekend } state || IsGetWeekendQuestAllReward())
            return;

        state.collectCount += state.count;
        if (state.collectCount >= weekend.quests[state.questNumber].quantity)
        {
            state.QuestCompleted?.Invoke();
            (state.questNumber, state.collectCount) = (state.questNumber + 1, 0);
        }

        SaveProgress();
    }

    public static bool IsNewWeekendQuest() => State is { isShowWeekendQuest: true, isNewWeekendQuest: true };

    /// <summary>The new weekend was announced: its fresh progress is stored, so that it is not announced again.</summary>
    public static void ShownNewWeekendQuest()
    {
        SaveProgress();
        State.isNewWeekendQuest = false;
    }

    /// <summary>Marks this weekend's oldest unclaimed reward as claimed.</summary>
    public static void SetRewardValue()
    {
        State.rewardIndex++;
        SaveProgress();
    }

    /// <summary>
    /// The oldest finished quest whose rewards are unclaimed, of this weekend or of an earlier one that is kept; null when
    /// there is none. A quest that was finished just before its window closed so waits for a later visit.
    /// </summary>
    public static WeekendReward? GetUnclaimedReward() => FindUnclaimed()?.Reward;

    /// <summary>Marks <see cref="GetUnclaimedReward"/> as claimed. Whoever pays it does so in the same frame.</summary>
    public static void ClaimReward()
    {
        if (FindUnclaimed() is not (var weekends, var weekend, _))
            return;

        var claimed = weekend with { Claimed = weekend.Claimed + 1 };
        weekends.With(claimed).Save(Codec);
        if (claimed.Name == EventWeek.Of(State.saturday))
            State.rewardIndex = claimed.Claimed - 1;
    }

    /// <summary>Whether one of this weekend's finished quests has its reward unclaimed.</summary>
    public static bool HasReward() => State.questNumber > 0 && State.rewardIndex < State.questNumber - 1;

    /// <summary>Whether the whole ladder is finished, claimed or not.</summary>
    public static bool IsGetWeekendQuestAllReward() => State.questNumber >= todayQuest?.quests.Length;

    public static int GetCount() => State.count;

    public static int GetWeeks() => State.weeks;

    public static int GetQuestNumber() => State.questNumber;

    public static int GetCollectCount() => State.collectCount;

    public static bool GetIsShowWeekendQuest() => State.isShowWeekendQuest;

    /// <summary>The events take turns by week, except that the week of 14 February always has its own.</summary>
    private static Data.WeekendQuests EventOf(DateTime saturday)
    {
        SetWeekendQuests();
        var daysToValentine = (new DateTime(saturday.Year, 2, 14) - saturday).Days;
        var turn = daysToValentine is >= 0 and <= 6 ? ValentineEvent : EventWindow.WeekOf(saturday);
        return State.weekendQuests[turn % State.weekendQuests.Length];
    }

    private static (RecentWeeks<WeekendProgress> Weekends, WeekendProgress Weekend, WeekendReward Reward)? FindUnclaimed()
    {
        var weekends = LoadWeekends();
        foreach (var weekend in weekends.Records.OrderBy(weekend => weekend.Name))
        {
            var weekendEvent = EventOf(weekend.Name.Saturday);
            if (weekend.UnclaimedQuest(weekendEvent.quests.Length) is { } index)
                return (weekends, weekend, new(weekendEvent, weekendEvent.quests[index]));
        }

        return null;
    }

    /// <summary>The claims always go along: last weekend's would swallow this weekend's rewards.</summary>
    private static void SaveProgress()
    {
        var state = State;
        var weekend = new WeekendProgress(
            EventWeek.Of(state.saturday), state.questNumber, state.collectCount, state.rewardIndex + 1);
        LoadWeekends().With(weekend).Save(Codec);
    }

    private static RecentWeeks<WeekendProgress> LoadWeekends() => RecentWeeks<WeekendProgress>.Load(Codec);

    private sealed class QuestState
    {
        public Action? CountReset;
        public Action? QuestCompleted;
        public Action<string, int>? Collected;
        public Data.WeekendQuests[] weekendQuests = [];
        public int count;
        public int weeks;
        public int questNumber;
        public int collectCount;
        public int rewardIndex = NoReward;
        public bool isShowWeekendQuest;
        public bool isNewWeekendQuest;
        public DateTime saturday;
        public Data.WeekendQuests? todayQuest;
    }
}
