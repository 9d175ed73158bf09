namespace OrbitSnap.Sdl;

/// <summary>Joins an application to this machine: a window, the speakers and a preference file.</summary>
public sealed class DesktopApp
{
    private const int Failure = 1;
    private const string IconSprite = "app_icon";

    private QuitSignals? signals;

    public required string Title { get; init; }

    /// <summary>The name of its folder among the user's data. One process at a time can use a folder.</summary>
    public required string DataFolder { get; init; }

    public required Func<WorldSettings, World> Launch { get; init; }

    /// <inheritdoc cref="WorldSettings.Canvas"/>
    public Vector2 Canvas { get; init; } = Screen.Size;

    /// <summary>Whether typing reaches <see cref="Input.Text"/>. That can bring up an on-screen keyboard.</summary>
    public bool TakesText { get; init; }

    /// <summary>What the bake made; unless set, the content that ships beside the executable.</summary>
    public Content Content { get; init; } = BakedContent.Default;

    /// <summary>Where failures and damage are written: standard error, unless set.</summary>
    public TextWriter Log { get; init; } = Console.Error;

    /// <summary>Tells the player, who may have no console, why the application could not go on: a title, a message.</summary>
    public Action<string, string> Alert { get; init; } = MessageBox.ShowError;

    /// <summary>
    /// Tells the player, between frames, what the store could not do: a title, a message. Unless set, the system's box
    /// over the window, which holds the game until it is closed.
    /// </summary>
    public Action<string, string>? Notify { get; init; }

    /// <summary>
    /// Runs until the application is closed or a quit signal comes, and returns the exit code: 1 where it cannot go on or
    /// the progress is not kept.
    /// </summary>
    public int Run()
    {
        using var signals = this.signals = new QuitSignals();
        using var storage = PreferenceFile.TryOpen(PreferenceFile.UserFolder(DataFolder), Log, new SystemDisk());
        // Started from a launcher, the game has no console to say this on, and the window that is open may be out of sight.
        if (storage is null)
            return Fail($"{Title} is already running.", signals);

        string? failure = null;
        try
        {
            Play(storage, signals);
        }
        catch (SdlException fault)
        {
            failure = $"{Title}: {fault.Message}";
        }
        catch (ContentException fault)
        {
            // Without the quit nothing is saved: the run stopped inside a frame, and what its objects hold may be half made.
            failure = $"{Title} cannot go on. {fault.Message} Installing it again puts the file back.";
        }
        catch (UnreadableFileException fault)
        {
            failure = $"{Title} cannot go on. {fault.Message} Nothing has been changed: once it can be read, your progress is all there.";
        }

        // The close comes before any box, which the process may be ended in: it waits for the last save, tries once more
        // one that failed, and says on the log what is not kept.
        storage.Dispose();
        if (failure is not null)
            return Fail(failure, signals);
        if (storage.TakeNotice() is not { } lost)
            return 0;

        // What the last save could not keep is said once the window has gone, as the last word of the run.
        signals.Await(() => Alert(Title, lost));
        return Failure;
    }

    /// <summary>Ends the run as a quit signal does, from any thread, even while a box is up.</summary>
    public void RequestQuit() => signals?.Request();

    private void Play(PreferenceFile storage, QuitSignals signals)
    {
        using var window = new Window(Title, Canvas, Content.FindSprite(IconSprite));
        if (TakesText)
            window.StartTextInput();

        using var speakers = SoundDevice.TryOpen();
        using var world = Launch(new WorldSettings
        {
            Content = Content,
            Storage = storage,
            Services = new Services()
                .Set<IOffscreenRenderer>(window.Renderer)
                .Set(new GraphicsDevice { Name = window.Renderer.DeviceName })
                .Set<IBrowser>(new SystemBrowser()),
            Mixer = speakers?.Mixer,
            Canvas = Canvas,
            Log = Log,
            Seed = Random.Shared.Next(),
        });

        var notify = Notify ?? ((title, message) => window.ShowWarning(title, message));
        var loop = new GameLoop(window, world);
        while (!loop.IsFinished && !signals.Received)
        {
            loop.RunFrame();
            while (storage.TakeNotice() is { } notice)
                signals.Await(() => notify(Title, notice));
        }
        world.Quit();
    }

    /// <param name="shownUntil">The message is shown too, until the player closes it or asks to quit.</param>
    private int Fail(string message, QuitSignals shownUntil)
    {
        Log.WriteLine(message);
        shownUntil.Await(() => Alert(Title, message));
        return Failure;
    }
}
