using OrbitSnap.Sdl;
using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Tests.Sdl;

/// <summary>The player's application in a window of SDL's driver for machines without a display.</summary>
[Collection(nameof(OffscreenDisplay))]
public sealed class DesktopAppTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly ContentCopy content = new();

    public DesktopAppTests()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        content.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData("atlas/index.bin")] // read for the window's icon
    [InlineData("atlas/title.1.page", "atlas/title.1.half.page")] // the loading screen's, in the size that the window needs
    [InlineData("Data.Root.MASTER.bin")] // read in the game's first frames
    public void WithoutAFileOfItsContentTheGameEndsWithAMessageThatNamesItAndAFailure(params string[] files)
    {
        foreach (var file in files)
            content.Without(file);

        var (exit, title, message, log) = Run();

        Assert.Contains(message, files.Select(file =>
            $"Orbit Snap cannot go on. The file {content.PathOf(file)} is missing. Installing it again puts the file back."));
        Assert.Equal((1, "Orbit Snap", message + Environment.NewLine), (exit, title, log));
    }

    /// <summary>Files that the game would otherwise first read in a level, on a screen that a new player does not open, or never.</summary>
    [Theory]
    [InlineData("sounds/item_lightning.wav")]
    [InlineData("atlas/store.1.page")]
    [InlineData("atlas/letters-accented.1.half.page")]
    [InlineData("StringTable.csv")]
    [InlineData("Data.Root.tobekC.bin")]
    [InlineData("Data.Root.MASTER.bin")]
    public void WithADamagedFileTheGameEndsBeforeItStartsAndSavesNothing(string file)
    {
        content.Spoil(file);

        var (exit, _, message, log) = Run();

        Assert.Equal(
            $"Orbit Snap cannot go on. The file {content.PathOf(file)} is damaged. Installing it again puts the file back.",
            message);
        Assert.Equal((1, message + Environment.NewLine), (exit, log));
        Assert.Empty(Directory.GetFiles(data.Root, "*.json", SearchOption.AllDirectories));
    }

    /// <summary>A damaged store is kept aside by the first save, which never comes when the content is damaged.</summary>
    [Fact]
    public void WithADamagedFileOfItsContentADamagedStoreIsLeftAsItWas()
    {
        content.Spoil("Data.Root.MASTER.bin");
        data.Write("preferences.json", "{\"coins\": 4500, ");

        var (exit, _, message, log) = Run();

        Assert.Equal(1, exit);
        Assert.Contains(message, log, StringComparison.Ordinal);
        Assert.Equal(["preferences.json", "preferences.lock"], Directory.GetFiles(data.Root).Select(Path.GetFileName).Order());
        Assert.Equal("{\"coins\": 4500, ", File.ReadAllText(data.PathOf("preferences.json")));
    }

    /// <summary>A player who starts it from a launcher has no console, and may not see the window that is open.</summary>
    [Fact]
    public void ASecondStartEndsWithAMessageInABoxAsWellAsOnStandardError()
    {
        using var running = PreferenceFile.TryOpen(data.Root, TextWriter.Null);

        var (exit, title, message, log) = Run();

        Assert.Equal(
            (1, "Orbit Snap", "Orbit Snap is already running.", "Orbit Snap is already running." + Environment.NewLine),
            (exit, title, message, log));
    }

    /// <summary>Runs the game, which is to stop and show one alert.</summary>
    private (int Exit, string Title, string Message, string Log) Run()
    {
        var log = new StringWriter();
        List<(string Title, string Message)> alerts = [];
        var exit = new DesktopApp
        {
            Title = "Orbit Snap",
            DataFolder = data.Root,
            Launch = settings => Game.Launch(settings).Also(_ => Deadline.Set(seconds: 10)),
            Content = content.Content,
            Log = log,
            Alert = (title, message) => alerts.Add((title, message)),
        }.Run();

        var (title, message) = Assert.Single(alerts);
        return (exit, title, message, log.ToString());
    }

    /// <summary>Ends a game that runs on, so that a test of one that ought to stop fails rather than hangs.</summary>
    private sealed class Deadline : Component
    {
        private float seconds;

        public static void Set(float seconds) =>
            new SceneObject(nameof(Deadline)) { new Deadline { seconds = seconds } }.Spawn().KeepAcrossScenes();

        protected override void Update()
        {
            if (Time.SinceStartup > seconds)
                Application.Quit();
        }
    }
}
