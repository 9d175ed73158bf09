namespace OrbitSnap.Workbench.Soak;

/// <summary>
/// The game on uneven frames, drawn now and then, with its wallet audited after every frame and its progress at a restart.
/// </summary>
public sealed class WatchedGame : GameDriver
{
    private readonly DrawList picture = new();
    private readonly Rng? rng;
    private WalletAudit? audit;

    public WatchedGame(GameSetup setup, Rng rng) : base(setup) =>
        (this.rng, Fakes, audit) = (rng, setup.Fakes, new WalletAudit());

    public FakeServices? Fakes { get; }

    public int FramesRun { get; private set; }

    public HashSet<string> ScreensSeen { get; } = [];

    public string LastScreen { get; private set; } = "";

    public override void Step(float seconds = FrameSeconds, DrawList? picture = null)
    {
        if (rng != null)
        {
            seconds = rng.Chance(0.01f) ? rng.Pick([0, 0.1f, 3]) : rng.Range(0.004f, 0.045f);
            picture ??= rng.Chance(0.1f) ? this.picture : null;
        }

        base.Step(seconds, picture);
        FramesRun++;
        LastScreen = PopupName ?? SceneName ?? "";
        ScreensSeen.Add(LastScreen);
        audit?.Check();
    }

    public override void Restart(bool orderly = true)
    {
        var before = Possessions();
        audit = null;
        if (orderly)
            World.Quit();
        Relaunch();

        // Compared before the first screen, which may hand out a reward.
        RunUntil(() => Stage.ActiveScene == EngineScenes.Play);
        if (before.Except(Possessions()).ToList() is [_, ..] lost)
            throw new SoakFailure($"{(orderly ? "A restart" : "A crash")} changed: {string.Join(", ", lost)}");
        audit = new WalletAudit();
        Settle();
    }

    /// <summary>What a player would miss, an entry a fact.</summary>
    private static List<string> Possessions() =>
    [
        .. WalletAudit.Items.Select(id => $"{Korvane.Wallet.GetItemCount(id)} {id}"),
        .. DataContainer<Data.Root>.Data.packages.SelectMany(package => package.levels)
            .Where(level => !level.record.locked)
            .Select(level =>
                $"level {level.index} open, {level.record.isClear}/{level.record.starCount}/{level.record.bestScore}"),
    ];
}

public sealed class SoakFailure(string message) : Exception(message);
