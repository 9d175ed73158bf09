namespace OrbitSnap.Meta;

/// <summary>
/// One week's challenge as it is stored: "year/week/reward taken/pattern/booster kind", then "/package,level,state"
/// for each link of the chain, ten parts in all. "WEEKDAYS_QUEST_REWARD" holds the week in play; the other weeks that
/// are kept follow each other in the same form under "WEEKDAYS_QUEST_EARLIER", which is absent when there is none.
/// </summary>
internal sealed record ChallengeWeek(
    int Year, int Week, bool RewardTaken, int Pattern, int RewardKind, IReadOnlyList<ChallengeWeek.Link> Chain) : IWeekRecord
{
    public const int ChainLength = 5;

    private const int HeaderLength = 5;
    private const int RecordLength = HeaderLength + ChainLength;
    private const int BaseCoins = 20;
    private const int CoinsPerPattern = 10;

    private static readonly Codec Stored = new();

    public EventWeek Name => new(Year, Week);

    public bool NamesBooster => QuestHelper.GetItemId(RewardKind) != "";

    /// <summary>Whether all five levels are cleared, so that the reward is won.</summary>
    public bool IsCleared => Chain.Count == ChainLength && Chain.All(link => link.State == CHALLENGELEVEL_STATE.CLEAR);

    public int Coins => BaseCoins + CoinsPerPattern * Pattern;

    /// <summary>
    /// The week in play; all zeros, which name no real week, when nothing or nothing readable is stored, so that any other
    /// text than ten sound parts counts as another week.
    /// </summary>
    public static ChallengeWeek Load() => LoadRecent().InPlay ?? new ChallengeWeek(0, 0, false, 0, 0, new Link[ChainLength]);

    /// <summary>The week in play first, then the earlier ones.</summary>
    public static RecentWeeks<ChallengeWeek> LoadRecent() => RecentWeeks<ChallengeWeek>.Load(Stored);

    /// <summary>Stores this week as the one in play, and keeps the others.</summary>
    public void Save() => LoadRecent().With(this).Save(Stored);

    /// <summary>Stores this week where it is kept, as the one in play or as an earlier one.</summary>
    public void Update() => LoadRecent().Updated(this).Save(Stored);

    public readonly record struct Link(int Package, int Num, CHALLENGELEVEL_STATE State)
    {
        /// <summary>Null when the level data has no such level.</summary>
        public Data.Level? Level =>
            DataContainer<Data.Root>.Data.packages.ElementAtOrDefault(Package)?.levels.ElementAtOrDefault(Num);

        /// <summary>The episode is the one that holds the level, whatever the lengths of the episodes before it.</summary>
        public static Link To(Data.Level level) => new(
            Array.FindIndex(DataContainer<Data.Root>.Data.packages, package => package.levels.Contains(level)),
            level.num,
            CHALLENGELEVEL_STATE.LOCK);

        public static Link? Parse(string text) =>
            NumberList.Parse(text, ',') is [var package, var num, <= (int)CHALLENGELEVEL_STATE.CLEAR and var state]
                ? new Link(package, num, (CHALLENGELEVEL_STATE)state)
                : null;

        public override string ToString() => NumberList.Format(',', Package, Num, (int)State);
    }

    private sealed class Codec : IWeekCodec<ChallengeWeek>
    {
        public string InPlayKey => "WEEKDAYS_QUEST_REWARD";

        public string EarlierKey => "WEEKDAYS_QUEST_EARLIER";

        public char Separator => '/';

        public int Length => RecordLength;

        public ChallengeWeek? ReadInPlay(string text) =>
            text.Split(Separator) is { Length: RecordLength } parts ? Read(parts) : null;

        public void WriteInPlay(ChallengeWeek week) => Preferences.SetString(InPlayKey, Write(week));

        public ChallengeWeek? Read(ReadOnlySpan<string> parts)
        {
            var header = NumberList.Parse(string.Join(Separator, parts[..HeaderLength].ToArray()), Separator);
            List<Link> chain = [];
            foreach (var part in parts[HeaderLength..])
            {
                if (Link.Parse(part) is { } link)
                    chain.Add(link);
            }

            return chain.Count == ChainLength
                && header is [var year, var week, <= 1 and var taken, < ChallengeHelper.PatternCount and var pattern, var kind]
                && new EventWeek(year, week).IsReal
                ? new ChallengeWeek(year, week, taken == 1, pattern, kind, chain)
                : null;
        }

        public string Write(ChallengeWeek week)
        {
            var (taken, kind) = (week.RewardTaken ? 1 : 0, week.RewardKind);
            var header = NumberList.Format(Separator, week.Year, week.Week, taken, week.Pattern, kind);
            return string.Join(Separator, week.Chain.Select(link => link.ToString()).Prepend(header));
        }

        /// <summary>A reward that the chain may have won counts as taken.</summary>
        public ChallengeWeek Settled(ChallengeWeek week) => week with { RewardTaken = week.RewardTaken || week.IsCleared };

        public bool CanStart(string part) => NumberList.Parse(part, ',') is [_];
    }
}
