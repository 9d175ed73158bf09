namespace OrbitSnap.Workbench.Soak;

/// <summary>How one seeded run went.</summary>
public sealed record SoakRun(int Seed, int Frames, IReadOnlyCollection<string> Screens, string? Failure)
{
    /// <summary>The least length of a run: short enough to replay at once when it fails.</summary>
    public const int Length = 20_000;

    public static SoakRun Play(int seed)
    {
        var rng = new Rng(seed);
        WatchedGame? game = null;
        try
        {
            using (game = new WatchedGame(RandomStart(seed, rng), rng))
            {
                var monkey = new Monkey(game, rng);
                while (game.FramesRun < Length)
                    monkey.Act();
                monkey.Restart();
            }

            return new SoakRun(seed, game.FramesRun, game.ScreensSeen, null);
        }
        catch (Exception fault)
        {
            return new SoakRun(seed, game?.FramesRun ?? 0, [], $"on '{game?.LastScreen}': {fault}");
        }
    }

    /// <summary>A new or an advanced player on any day of the year. One in four has the held-back screens and services.</summary>
    private static GameSetup RandomStart(int seed, Rng rng)
    {
        var isLetIn = rng.Chance(0.25f);
        return new GameSetup
        {
            Seed = seed,
            Date = new DateTime(2026, 1, 1).AddMinutes(rng.Range(0, 366 * 24 * 60)),
            LevelsCleared = rng.Pick([0, rng.Range(1, 22), rng.Range(1, 60), rng.Range(60, 781)]),
            Coins = rng.Pick([0, 300, 5000]),
            LiftRefusals = isLetIn,
            Fakes = isLetIn ? new FakeServices() : null,
        };
    }
}
