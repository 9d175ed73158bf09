namespace OrbitSnap.Sdl;

/// <summary>Joins an application to this machine: a window, the speakers and a preference file.</summary>
public sealed class DesktopApp
{
    private const int Failure = 1;
    private const string IconSprite = "app_icon";

    public required string Title { get; init; }

    /// <summary>The name of its folder among the user's data. One process at a time can use a folder.</summary>
    public required string DataFolder { get; init; }

    public required Func<WorldSettings, World> Launch { get; init; }

    /// <inheritdoc cref="WorldSettings.Canvas"/>
    public Vector2 Canvas { get; init; } = Screen.Size;

    /// <summary>Whether typing reaches <see cref="Input.Text"/>. That can bring up an on-screen keyboard.</summary>
    public bool TakesText { get; init; }

    /// <summary>Runs until the application is closed, and returns the exit code.</summary>
    public int Run()
    {
        using var signals = new QuitSignals();
        using var storage = PreferenceFile.TryOpen(PreferenceFile.UserFolder(DataFolder), Console.Error);
        if (storage is null)
            return Fail($"{Title} is already running.");

        try
        {
            Play(storage, signals);
            return 0;
        }
        catch (SdlException fault)
        {
            return Fail($"{Title}: {fault.Message}");
        }
    }

    private void Play(PreferenceFile storage, QuitSignals signals)
    {
        var content = BakedContent.Default;
        using var window = new Window(Title, Canvas, content.FindSprite(IconSprite));
        if (TakesText)
            window.StartTextInput();

        using var speakers = SoundDevice.TryOpen();
        using var world = Launch(new WorldSettings
        {
            Content = content,
            Storage = storage,
            Services = new Services()
                .Set<IOffscreenRenderer>(window.Renderer)
                .Set(new GraphicsDevice { Name = window.Renderer.DeviceName })
                .Set<IBrowser>(new SystemBrowser()),
            Mixer = speakers?.Mixer,
            Canvas = Canvas,
            Seed = Random.Shared.Next(),
        });

        var loop = new GameLoop(window, world);
        while (!loop.IsFinished && !signals.Received)
            loop.RunFrame();
        world.Quit();
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return Failure;
    }
}
