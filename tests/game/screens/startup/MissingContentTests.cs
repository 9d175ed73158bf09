using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

/// <summary>The whole game on a copy of its content in which one file is missing or cut short.</summary>
public sealed class MissingContentTests : IDisposable
{
    private readonly ContentCopy content = new();

    public void Dispose() => content.Dispose();

    public enum Damage { Missing, CutShort, OneByteChanged }

    /// <summary>Each kind of file, most of which the game would otherwise first read long after the start, or never.</summary>
    private static readonly string[] KindsOfFile =
        [
            "Data.Root.MASTER.bin",
            "Data.Root.tobekA.bin", // a level set for some devices
            "atlas/index.bin",
            "atlas/store.1.page", // a screen that no new player opens
            "atlas/map.1.half.page", // the size that a smaller window needs
            "atlas/letters-large.1.page", // a font's large glyphs
            "sounds/index.txt",
            "sounds/bg_maintheme.wav",
            "sounds/item_lightning.wav", // first played by a booster, in a level
            "StringTable.csv",
            "platformCommonText.csv",
        ];

    public static TheoryData<string, Damage> DamagedFiles()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in KindsOfFile)
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void TheGameStopsAtOnceWithAMessageThatNamesTheFile(string file, Damage damage)
    {
        if (damage == Damage.OneByteChanged)
            content.Spoil(file);
        else
            content.Without(file, damage == Damage.CutShort);

        AssertStops(file, damage == Damage.Missing ? "missing" : "damaged");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutTheListOfTheContentTheGameStops(bool cutShort)
    {
        content.Without(ContentList.Path, cutShort);
        AssertStops(ContentList.Path, cutShort ? "damaged" : "missing");
    }

    /// <summary>A list whose last lines were lost would vouch for fewer files.</summary>
    [Fact]
    public void AListThatLostLinesAtTheirEndIsDamaged()
    {
        var list = File.ReadAllLines(content.PathOf(ContentList.Path));
        File.WriteAllLines(content.PathOf(ContentList.Path), list[..^1]);

        AssertStops(ContentList.Path, "damaged");
    }

    /// <summary>The map lays out every package by its levels, so a master set with an empty package is no level data.</summary>
    [Fact]
    public void AMasterSetWithAPackageOfNoLevelsStopsTheGame()
    {
        Rewrite(DataSetLoader.MASTER_NAME, master => master.packages[4].levels = null);

        AssertStops(FileOf(DataSetLoader.MASTER_NAME), "damaged");
    }

    /// <summary>Content that was made without the set, and lists none.</summary>
    [Fact]
    public void ALevelSetChosenOnTopOfTheMasterOneCanBeDoneWithout()
    {
        content.Without(FileOf("tobekB")).Relist();
        using var game = StartOn("tobekB");

        Assert.Equal(ScreenNames.LevelScene, game.SceneName);
    }

    /// <summary>Even where the list vouches for it: a damaged set would silently play other levels than the device's.</summary>
    [Theory]
    [InlineData("tobekA")]
    [InlineData("tobekB")]
    public void AChosenLevelSetThatDoesNotReadStopsTheGame(string set)
    {
        content.Without(FileOf(set), cutShort: true).Relist();

        var stopped = Assert.Throws<ContentException>(() => StartOn(set).Dispose());

        Assert.Equal($"The file {content.PathOf(FileOf(set))} is damaged.", stopped.Message);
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

    /// <summary>
    /// Changes a set's tree in its file, and lists it so, as a bake of the changed levels would. A tree is made in a world,
    /// and this one is over before the game starts.
    /// </summary>
    private void Rewrite(string set, Action<Data.Root> change)
    {
        using var scratch = new World(new WorldSettings { Content = content.Content });
        var file = content.PathOf(FileOf(set));
        var tree = Data.Root.Decode(File.ReadAllBytes(file))!;
        change(tree);
        File.WriteAllBytes(file, tree.Encode(ZeroInts.Write));
        content.Relist();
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
