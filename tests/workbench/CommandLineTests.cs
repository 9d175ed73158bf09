using OrbitSnap.Workbench;
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Tests.Workbench;

/// <summary>The workbench on a copy of the content in which one file is missing or damaged.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly ContentCopy content = new();
    private readonly StringWriter error = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("atlas/store.1.page", "missing")] // a screen that the bot never opens
    [InlineData("Data.Root.MASTER.bin", "damaged")] // the levels that it plays
    public void APlaytestEndsWithAMessageThatNamesTheFileAndAFailure(string file, string problem)
    {
        _ = problem == "missing" ? content.Without(file) : content.Spoil(file);

        var exit = CommandLine.Run(["playtest", "--levels", "1", "--runs", "1"], [new PlaytestCommand()], content.Content, error);

        Assert.Equal((1, Message(file, problem)), (exit, error.ToString()));
    }

    /// <summary>As a faulty bake would leave it: listed as it is, and found only when the game reads it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)] // on other cores, as the playtest, the soak and the level writers start theirs
    public void ALevelSetThatIsListedButDoesNotReadEndsACommandInTheSameWay(int games)
    {
        const string file = "Data.Root.MASTER.bin";
        content.Without(file, cutShort: true).Relist();

        var exit = CommandLine.Run(["start"], [new StartCommand(content.Content, games)], content.Content, error);

        Assert.Equal((1, Message(file, "damaged")), (exit, error.ToString()));
    }

    private string Message(string file, string problem) =>
        $"The workbench cannot go on. The file {content.PathOf(file)} is {problem}.{Environment.NewLine}";

    /// <summary>Starts the game on the content, as the commands do: once on this thread, or more times across the cores.</summary>
    private sealed class StartCommand(Content content, int games) : ICommand
    {
        public string Name => "start";
        public string Usage => "";
        public string Summary => "Starts the game.";

        public int Run(Arguments arguments) => games == 1 ? Start() : Workforce.Run([.. Enumerable.Range(0, games)], _ => Start()).Max();

        private int Start()
        {
            using var game = new GameDriver(new GameSetup { Settings = new WorldSettings { Content = content } });
            return 0;
        }
    }
}
