namespace OrbitSnap.Workbench;

/// <summary>How a <see cref="GameDriver"/> starts the game. As it stands: a new installation with the shipped services.</summary>
public sealed record GameSetup
{
    /// <summary>The whole game behind an empty scene, for opening popups and loose pieces on their own.</summary>
    public static GameSetup Blank => new() { FirstScene = BlankScene.Name };

    /// <summary>
    /// The content, store, canvas and any services. Unless set, every start has a store and services of its own.
    /// </summary>
    public WorldSettings? Settings { get; init; }

    /// <summary>The local time of the start; unless set, noon on a Wednesday.</summary>
    public DateTime? Date { get; init; }

    public int? Seed { get; init; }

    /// <summary>Outside services that answer, in place of the shipped ones.</summary>
    public FakeServices? Fakes { get; init; }

    /// <summary>Lets the popups open that the game holds back.</summary>
    public bool LiftRefusals { get; init; }

    /// <summary>The first so many levels count as cleared, so that the game opens on the map.</summary>
    public int LevelsCleared { get; init; }

    public int? Coins { get; init; }

    /// <summary>
    /// Runs in the first world before anything is loaded: the place to store preferences or register resources.
    /// </summary>
    public Action? BeforeLoad { get; init; }

    /// <summary>Runs in the first world once the level data and the wallet are there, before the first screen opens.</summary>
    public Action? BeforeFirstScreen { get; init; }

    /// <summary>Screens beside the game's; one with the name of a game's screen replaces that.</summary>
    public Func<IEnumerable<SceneObject>>? Screens { get; init; }

    /// <summary>False leaves the game's own screens out, which makes the start cheaper.</summary>
    public bool GameScreens { get; init; } = true;

    public string? FirstScene { get; init; }
    public object? FirstSceneParam { get; init; }

    /// <summary>
    /// The application. One that sets <see cref="StartupOptions"/> of its own overrules the screens named here.
    /// </summary>
    public Func<WorldSettings, World> Launch { get; init; } = Game.Launch;

    internal WorldSettings ToSettings()
    {
        var settings = Settings ?? new WorldSettings { Content = BakedContent.Default };
        var services = settings.Services;
        Fakes?.Install(services);
        services.Set(new StartupOptions { Screens = AllScreens, FirstScene = FirstScene, FirstSceneParam = FirstSceneParam });
        services.Set(LiftRefusals ? RefusedPopups.None : new RefusedPopups());
        return settings with { Seed = Seed ?? settings.Seed, Clock = Date is { } date ? new ManualClock(date) : settings.Clock };
    }

    private IEnumerable<SceneObject> AllScreens() =>
        [.. GameScreens ? ScreenList.Create() : [], BlankScene.Create(), .. Screens?.Invoke() ?? []];
}
