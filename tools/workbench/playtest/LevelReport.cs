using OrbitSnap.Data;

namespace OrbitSnap.Workbench.Playtest;

/// <summary>The attempts at one level, and the stall or fault that ended them, if one did.</summary>
public sealed record LevelReport(Level Level, IReadOnlyList<Playthrough> Runs, string? Fault)
{
    public const string Header = "level  grade  moves   runs   won     *    **   ***";

    /// <summary>Why the level fails the playtest; null when it passes.</summary>
    public string? Failure =>
        Fault != null ? Fault
        : !Runs.Any(run => run.IsWon) ? "never won"
        : Runs.Any(run => run is { IsWon: true, Stars: 0 }) ? "won without a star"
        : null;

    /// <summary>Plays attempts with the seeds from <paramref name="seed"/> on.</summary>
    public static LevelReport Of(Level level, int runs, int seed, bool untilWon)
    {
        List<Playthrough> played = [];
        try
        {
            using var tester = new Playtester();
            while (played.Count < runs && !(untilWon && played is [.., { IsWon: true }]))
                played.Add(tester.Play(level, seed + played.Count));
            return new LevelReport(level, played, null);
        }
        catch (Exception fault)
        {
            return new LevelReport(level, played, $"with seed {seed + played.Count}: {fault}");
        }
    }

    /// <summary>A row for levels of one grade: the share of attempts won, and of those, the shares by stars.</summary>
    public static string Row(string title, IReadOnlyCollection<LevelReport> reports)
    {
        Playthrough[] runs = [.. reports.SelectMany(report => report.Runs)];
        var wins = Array.FindAll(runs, run => run.IsWon);
        var shares = Enumerable.Range(1, LevelModel.StarCount)
            .Select(stars => Share(wins.Count(win => win.Stars == stars), wins.Length))
            .Prepend(Share(wins.Length, runs.Length));
        var moves = reports.Average(report => report.Level.boardCondition.moveCount);
        return $"{title,5} {reports.First().Level.d,6} {moves,6:F0} {runs.Length,6}{string.Concat(shares)}";
    }

    private static string Share(int part, int whole) => whole == 0 ? "     -" : $"{100.0 * part / whole,5:F0}%";
}
