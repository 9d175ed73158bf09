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
        List<Exception> reported = [];
        var settings = new WorldSettings
        {
            Content = content.Without(file, cutShort).Content,
            Mixer = new Mixer(),
            Clock = new ManualClock(),
            OnFault = reported.Add,
        };

        var stopped = Assert.Throws<ContentException>(() => Play(settings, seconds: 5));

        var damage = cutShort ? "damaged" : "missing";
        Assert.Equal($"The file {content.PathOf(file)} is {damage}.", stopped.Message);
        Assert.Empty(reported);
    }

    [Theory]
    [InlineData("Data.Root.tobekB.bin", false)]
    [InlineData("Data.Root.tobekB.bin", true)]
    public void ALevelSetChosenOnTopOfTheMasterOneCanBeDoneWithout(string file, bool cutShort)
    {
        using var game = new GameDriver(new GameSetup
        {
            Settings = new WorldSettings { Content = content.Without(file, cutShort).Content },
            BeforeLoad = () => Preferences.SetString(DataSetLoader.DATA_SET_KEY, "tobekB"),
            LevelsCleared = 3,
        });

        game.Run(5);
        Assert.Equal(ScreenNames.LevelScene, game.SceneName);
    }

    /// <summary>As a host runs the game, without a driver that would throw the first fault of any kind.</summary>
    private static void Play(WorldSettings settings, float seconds)
    {
        using var world = Game.Launch(settings);
        for (var played = 0f; played < seconds; played += Driver.FrameSeconds)
            world.Step(Driver.FrameSeconds);
    }
}
