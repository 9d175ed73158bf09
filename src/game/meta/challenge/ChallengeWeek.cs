namespace OrbitSnap.Meta;

/// <summary>
/// One week's challenge as it is stored: "year/week/reward taken/pattern/booster kind", then "/package,level,state"
/// for each link of the chain.
/// </summary>
internal sealed record ChallengeWeek(
    int Year, int Week, bool RewardTaken, int Pattern, int RewardKind, IReadOnlyList<ChallengeWeek.Link> Chain)
{
    public const int ChainLength = 5;

    private const string Key = "WEEKDAYS_QUEST_REWARD";
    private const int HeaderLength = 5;

    public bool NamesBooster => QuestHelper.GetItemId(RewardKind) != "";

    /// <summary>What is stored; all zeros, which name no real week, when that is nothing or unreadable.</summary>
    public static ChallengeWeek Load() =>
        Parse(Preferences.GetString(Key, "")) ?? new ChallengeWeek(0, 0, false, 0, 0, new Link[ChainLength]);

    public void Save()
    {
        var header = NumberList.Format('/', Year, Week, RewardTaken ? 1 : 0, Pattern, RewardKind);
        var links = Chain.Select(link => NumberList.Format(',', link.Package, link.Num, (int)link.State));
        Preferences.SetString(Key, string.Join('/', links.Prepend(header)));
        Preferences.Flush();
    }

    private static ChallengeWeek? Parse(string text)
    {
        var parts = text.Split('/');
        var header = NumberList.Parse(string.Join('/', parts.Take(HeaderLength)), '/');
        var chain = parts.Skip(HeaderLength).Select(Link.Parse).OfType<Link>().ToList();
        return parts.Length == HeaderLength + ChainLength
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
