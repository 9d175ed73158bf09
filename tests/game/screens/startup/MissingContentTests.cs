using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

/// <summary>The whole game on a copy of its content in which one file is missing or cut short.</summary>
public sealed class MissingContentTests : IDisposable
{
    private readonly ContentCopy content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("Data.Root.MASTER.bin", false)]
    [InlineData("Data.Root.MASTER.bin", true)]
    [InlineData("atlas/index.bin", false)]
    [InlineData("atlas/index.bin", true)]
    [InlineData("sounds/index.txt", false)]
    [InlineData("sounds/index.txt", true)]
    [InlineData("sounds/bg_maintheme.wav", false)]
    [InlineData("sounds/bg_maintheme.wav", true)]
    public void TheGameStopsAtOnceWithAMessageThatNamesTheFile(string file, bool cutShort)
    {
        content.Without(file, cutShort);
        AssertStops(file, cutShort ? "damaged" : "missing");
    }

    /// <summary>The map lays out every package by its levels, so a master set with an empty package is no level data.</summary>
    [Fact]
    public void AMasterSetWithAPackageOfNoLevelsStopsTheGame()
    {
        Rewrite(DataSetLoader.MASTER_NAME, master => master.packages[4].levels = null);

        AssertStops(FileOf(DataSetLoader.MASTER_NAME), "damaged");
    }

    [Theory]
    [InlineData("Data.Root.tobekB.bin", false)]
    [InlineData("Data.Root.tobekB.bin", true)]
    public void ALevelSetChosenOnTopOfTheMasterOneCanBeDoneWithout(string file, bool cutShort)
    {
        content.Without(file, cutShort);
        using var game = StartOn("tobekB");

        Assert.Equal(ScreenNames.LevelScene, game.SceneName);
    }

    /// <summary>A package of a set that retunes none of its levels has no levels in the file.</summary>
    [Fact]
    public void AChosenLevelSetWithAPackageOfNoLevelsRetunesNoneOfIt()
    {
        int[] moves = [];
        Rewrite(DataSetLoader.MASTER_NAME, master => moves = [.. master.packages[0].levels.Select(MovesOf)]);
        Rewrite("tobekA", set => set.packages[0].levels = null);

        using var game = StartOn("tobekA");

        Assert.Equal(ScreenNames.LevelScene, game.SceneName);
        Assert.Equal(moves, DataContainer<Data.Root>.Data.packages[0].levels.Select(MovesOf));
    }

    private static string FileOf(string set) => $"Data.Root.{set}.bin";

    private static int MovesOf(Data.Level level) => level.boardCondition.moveCount;

    /// <summary>Changes a set's tree in its file. A tree is made in a world, and this one is over before the game starts.</summary>
    private void Rewrite(string set, Action<Data.Root> change)
    {
        using var scratch = new World(new WorldSettings { Content = content.Content });
        var file = content.PathOf(FileOf(set));
        var tree = Data.Root.Decode(File.ReadAllBytes(file))!;
        change(tree);
        File.WriteAllBytes(file, tree.Encode(ZeroInts.Write));
    }

    private void AssertStops(string file, string damage)
    {
        List<Exception> reported = [];
        var settings = new WorldSettings
        {
            Content = content.Content,
            Mixer = new Mixer(),
            Clock = new ManualClock(),
            OnFault = reported.Add,
        };

        var stopped = Assert.Throws<ContentException>(() => Play(settings, seconds: 5));

        Assert.Equal($"The file {content.PathOf(file)} is {damage}.", stopped.Message);
        Assert.Empty(reported);
    }

    /// <summary>On the map of a player who has played before with that set, which the first start no longer chooses anew.</summary>
    private GameDriver StartOn(string set)
    {
        var game = new GameDriver(new GameSetup
        {
            Settings = new WorldSettings { Content = content.Content },
            BeforeLoad = () =>
            {
                Preferences.SetInt("isResetDataSet1", 1);
                Preferences.SetString(DataSetLoader.DATA_SET_KEY, set);
            },
            LevelsCleared = 3,
        });
        game.Run(5);
        Assert.Equal(set, DataContainer<Data.Root>.GetPostfix());
        return game;
    }

    /// <summary>As a host runs the game, without a driver that would throw the first fault of any kind.</summary>
    private static void Play(WorldSettings settings, float seconds)
    {
        using var world = Game.Launch(settings);
        for (var played = 0f; played < seconds; played += Driver.FrameSeconds)
            world.Step(Driver.FrameSeconds);
    }
}
