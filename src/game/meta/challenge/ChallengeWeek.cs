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

    private const string Key = "WEEKDAYS_QUEST_REWARD";
    private const string EarlierKey = "WEEKDAYS_QUEST_EARLIER";
    private const int HeaderLength = 5;
    private const int RecordLength = HeaderLength + ChainLength;

    public EventWeek Name => new(Year, Week);

    public bool NamesBooster => QuestHelper.GetItemId(RewardKind) != "";

    /// <summary>
    /// The week in play; all zeros, which name no real week, when nothing or nothing readable is stored, so that any other
    /// text than ten sound parts counts as another week.
    /// </summary>
    public static ChallengeWeek Load() => LoadInPlay() ?? new ChallengeWeek(0, 0, false, 0, 0, new Link[ChainLength]);

    /// <summary>
    /// The week in play first, then the earlier ones, each where it can be read: damage to one costs no other its chain or
    /// its reward flag.
    /// </summary>
    public static RecentWeeks<ChallengeWeek> LoadRecent()
    {
        var earlier = Preferences.GetString(EarlierKey, "").Split('/').Chunk(RecordLength).Select(Parse);
        return new([.. earlier.Prepend(LoadInPlay()).OfType<ChallengeWeek>()]);
    }

    /// <summary>Stores this week as the one in play, and keeps the others. Both keys change in one frame.</summary>
    public void Save()
    {
        var earlier = LoadRecent().With(this).Records.Where(week => week.Name != Name).Select(week => week.Text).ToList();
        Preferences.SetString(Key, Text);
        if (earlier.Count > 0)
            Preferences.SetString(EarlierKey, string.Join('/', earlier));
        else
            Preferences.DeleteKey(EarlierKey);
        Preferences.Flush();
    }

    private static ChallengeWeek? LoadInPlay() => Parse(Preferences.GetString(Key, "").Split('/'));

    private string Text
    {
        get
        {
            var header = NumberList.Format('/', Year, Week, RewardTaken ? 1 : 0, Pattern, RewardKind);
            var links = Chain.Select(link => NumberList.Format(',', link.Package, link.Num, (int)link.State));
            return string.Join('/', links.Prepend(header));
        }
    }

    private static ChallengeWeek? Parse(string[] parts)
    {
        var header = NumberList.Parse(string.Join('/', parts.Take(HeaderLength)), '/');
        var chain = parts.Skip(HeaderLength).Select(Link.Parse).OfType<Link>().ToList();
        return parts.Length == RecordLength
            && chain.Count == ChainLength
            && header is [var year, var week, var taken, < ChallengeHelper.PatternCount and var pattern, var kind]
            ? new ChallengeWeek(year, week, taken == 1, pattern, kind, chain)
            : null;
    }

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
    }
}
