/*
 * Plays the whole game twice on one in-memory store, with damage done to the stored values in
 * between. The first play, with 45 levels cleared, fills the store, and the second has to start
 * from what the damage left. One seed sets the date, the damage and the random moves, so a failing
 * case can be repeated.
 */
using System.Text.RegularExpressions;
using OrbitSnap.Workbench;
using OrbitSnap.Workbench.Soak;

namespace OrbitSnap.Tests.Screens;

/// <summary>The whole game on a save in which anything may stand under any key.</summary>
public class DamagedStoreTests
{
    private static readonly object[] Garbage =
    [
        "", "x", "null", "{", "[]", "{}", "[null]", "-1", "\ud800", "0001/01/01 00:00:00", "9999/12/31 23:59:59",
        -1, 99, int.MaxValue, int.MinValue, -1f, float.MaxValue, float.NaN, float.NegativeInfinity,
    ];

    /// <summary>
    /// The last one no longer fits an int, while the one before it just does.
    /// </summary>
    private static readonly string[] WrongNumbers = ["-1", "0", "99", "9998", "2147483647", "99999999999"];

    /// <summary>One for each day of the week, since the events that run differ.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 7)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ThePlayerCanStillPlay(int seed)
    {
        var rng = new Rng(seed);
        var storage = new MemoryStorage();
        var setup = new GameSetup
        {
            Settings = new WorldSettings { Content = BakedContent.Default, Storage = storage },
            Date = MapVisit.Saturday.AddDays(seed),
        };
        Play(setup with { LevelsCleared = 45 }, rng);

        // A text has a 60% chance to keep its form with only numbers swapped; any other chosen
        // value may change its type too.
        foreach (var (key, value) in storage.Load().Where(_ => rng.Chance(0.4f)))
            storage.Values[key] = value is string text && rng.Chance(0.6f) ? WithWrongNumbers(text, rng) : rng.Pick(Garbage);

        Play(setup, rng);
    }

    /// <summary>
    /// Only runs of digits change, so ["coin", 300] may become ["coin", 99999999999] and still
    /// parse as a list.
    /// </summary>
    private static string WithWrongNumbers(string text, Rng rng) =>
        Regex.Replace(text, @"\d+", number => rng.Chance(0.3f) ? rng.Pick(WrongNumbers) : number.Value);

    private static void Play(GameSetup setup, Rng rng)
    {
        using var game = new WatchedGame(setup, rng);
        var monkey = new Monkey(game, rng);
        while (game.FramesRun < 1500)
            monkey.Act();
        monkey.ProveWayOn();
        game.World.Quit();
    }
}
