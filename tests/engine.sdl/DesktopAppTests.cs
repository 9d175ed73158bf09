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

    /// <summary>
    /// A store that cannot be read is not replaced by a new game: the game ends before its first save, says why in the
    /// box, and finds everything there once the cause is gone. A plain file here is held by another program.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", StandIn.File, "another program holds it")]
    [InlineData("preferences.copy.json", StandIn.Folder, "a folder stands in its place")]
    [InlineData("preferences.json", StandIn.Pipe, "a named pipe stands in its place")]
    public void AStoreThatCannotBeReadEndsTheGameAndIsLeftAsItWas(string name, StandIn standIn, string cause)
    {
        if (OperatingSystem.IsWindows() && standIn == StandIn.Pipe)
            return;
        var played = new Dictionary<string, object> { ["wallet_inventory"] = "[\"coin\", 4520]" };
        using (var store = PreferenceFile.TryOpen(data.Root, TextWriter.Null)!)
        {
            store.Load();
            store.Save(played);
        }
        var path = data.PathOf(name);
        standIn.Put(path);
        var notPlain = standIn.IsPlain() ? null : path;
        var before = StandIns.Snapshot(data.Root, notPlain);

        int exit;
        string message, log;
        using (standIn.IsPlain() ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
            (exit, _, message, log) = Run();

        Assert.Equal(
            $"Orbit Snap cannot go on. The file {path} cannot be read: {cause}. Nothing has been changed: once it can be read, your progress is all there.",
            message);
        Assert.Equal((1, message + Environment.NewLine), (exit, log));
        Assert.Equal(before, StandIns.Snapshot(data.Root, notPlain));
        if (Directory.Exists(path))
            Directory.Delete(path);
        else if (!standIn.IsPlain())
            File.Delete(path);
        using var again = PreferenceFile.TryOpen(data.Root, TextWriter.Null)!;
        Assert.Equal(played, again.Load());
    }

    /// <summary>
    /// Folders where both copies' temporary files go: the player is told in the window as the first save fails, once,
    /// and by the box at the quit that the progress since the last save that worked is not kept, and where.
    /// </summary>
    [Fact]
    public void SavesThatFailAreToldInTheWindowAndWhatTheyCostAtTheQuit()
    {
        foreach (var name in (string[])["preferences.tmp", "preferences.copy.tmp"])
            Directory.CreateDirectory(data.PathOf(name));

        var (exit, alerts, notices, _) = Play(seconds: 3);

        var cause = $"The system says: A folder stands where {data.PathOf("preferences.tmp")} goes.";
        Assert.Equal([$"Your progress is not being saved, so what you play now is not kept. The game tries again at every save. {cause}"], notices);
        Assert.Equal([("Orbit Snap", $"The progress since the last save that worked is not kept: it could not be saved in {data.Root}. {cause}")], alerts);
        Assert.Equal(1, exit);
    }

    /// <summary>
    /// Saves that worked until the quit, whose own save and its retry reach neither file: the last word of the run is
    /// what is not kept and where, not that the game goes on trying.
    /// </summary>
    [Fact]
    public void AFirstFailureAtTheQuitEndsWithWhatIsNotKept()
    {
        var root = data.Root;
        var (exit, alerts, _, _) = Play(seconds: 2, then: () =>
        {
            foreach (var name in (string[])["preferences.tmp", "preferences.copy.tmp"])
                Directory.CreateDirectory(Path.Combine(root, name));
            Preferences.SetInt("played_since", 1);
        });

        var cause = $"The system says: A folder stands where {data.PathOf("preferences.tmp")} goes.";
        Assert.Equal([("Orbit Snap", $"The progress since the last save that worked is not kept: it could not be saved in {data.Root}. {cause}")], alerts);
        Assert.Equal(1, exit);
    }

    /// <summary>
    /// A quit signal while the warning that saves fail is up ends the run as a quit does, though the box cannot be closed
    /// from outside: the world quits, the close tries the failed save once more, and where that fails too the log says
    /// what is not kept and the exit is a failure. A player who asked to quit is shown no box after it.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AQuitSignalWhileTheWarningIsUpEndsTheRunAsAQuitDoes(bool mendedMeanwhile, int expectedExit)
    {
        string[] inTheWay = [data.PathOf("preferences.tmp"), data.PathOf("preferences.copy.tmp")];
        Array.ForEach(inTheWay, folder => Directory.CreateDirectory(folder));
        using var closed = new ManualResetEventSlim();

        var (exit, alerts, notices, log) = Play(seconds: 10, whileNotified: app =>
        {
            if (mendedMeanwhile)
                Array.ForEach(inTheWay, folder => Directory.Delete(folder));
            app.RequestQuit();

            // A box is not closed from outside: it stays up until the test is done.
            closed.Wait();
        });
        closed.Set();

        Assert.Equal((expectedExit, 1, 0), (exit, notices.Count, alerts.Count));
        Assert.Equal(!mendedMeanwhile, log.Contains("not kept", StringComparison.Ordinal));
        using var again = PreferenceFile.TryOpen(data.Root, TextWriter.Null)!;
        Assert.Equal(mendedMeanwhile, again.Load().Count > 0);
    }

    /// <summary>Values damaged in both copies are told to the player once, at the start, without keys.</summary>
    [Fact]
    public void ProgressMendedFromDamageInBothCopiesIsToldInTheWindow()
    {
        using (var store = PreferenceFile.TryOpen(data.Root, TextWriter.Null)!)
        {
            store.Load();
            store.Save(new Dictionary<string, object> { ["wallet_inventory"] = "[\"coin\", 4520]" });
        }
        foreach (var name in (string[])["preferences.json", "preferences.copy.json"])
            File.WriteAllText(data.PathOf(name), File.ReadAllText(data.PathOf(name)).Replace("4520", "4521", StringComparison.Ordinal));

        var (exit, alerts, notices, _) = Play(seconds: 2);

        Assert.Equal(
            [$"Part of your progress could not be read whole from either copy of the save, and has been restored as far as it could be. The damaged files are kept in {data.Root}."],
            notices);
        Assert.Equal((0, 0), (exit, alerts.Count));
    }

    /// <summary>Runs the game, which is to stop and show one alert.</summary>
    private (int Exit, string Title, string Message, string Log) Run()
    {
        var (exit, alerts, _, log) = Play(seconds: 10);
        var (title, message) = Assert.Single(alerts);
        return (exit, title, message, log);
    }

    /// <summary>
    /// Plays until the game stops or the seconds have passed, and gathers what it showed in boxes. A run that does not end
    /// within a minute of that fails.
    /// </summary>
    /// <param name="then">Done in the frame of the quit, before it.</param>
    /// <param name="whileNotified">Done while each warning is up, as a box holds the thread that shows it.</param>
    private (int Exit, List<(string Title, string Message)> Alerts, List<string> Notices, string Log) Play(
        float seconds, Action? then = null, Action<DesktopApp>? whileNotified = null)
    {
        var log = new StringWriter();
        List<(string Title, string Message)> alerts = [];
        List<string> notices = [];
        DesktopApp? app = null;
        app = new DesktopApp
        {
            Title = "Orbit Snap",
            DataFolder = data.Root,
            Launch = settings => Game.Launch(settings).Also(_ => Deadline.Set(seconds, then)),
            Content = content.Content,
            Log = log,
            Alert = (title, message) => alerts.Add((title, message)),
            Notify = (_, message) =>
            {
                notices.Add(message);
                whileNotified?.Invoke(app!);
            },
        };
        var run = Task.Run(app.Run);
        Assert.True(run.Wait(TimeSpan.FromSeconds(seconds + 60)), "The game did not end.");
        return (run.Result, alerts, notices, log.ToString());
    }

    /// <summary>Ends a game that runs on, so that a test of one that ought to stop fails rather than hangs.</summary>
    private sealed class Deadline : Component
    {
        private float seconds;
        private Action? then;

        public static void Set(float seconds, Action? then = null) =>
            new SceneObject(nameof(Deadline)) { new Deadline { seconds = seconds, then = then } }.Spawn().KeepAcrossScenes();

        protected internal override void Update()
        {
            if (Time.SinceStartup <= seconds)
                return;
            then?.Invoke();
            then = null;
            Application.Quit();
        }
    }
}
