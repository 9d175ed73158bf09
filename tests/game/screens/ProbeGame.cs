using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

/// <summary>The game with plain screens that write down what they are told. Each has one button, in a place of its own.</summary>
internal sealed class ProbeGame : GameDriver
{
    private ProbeGame(List<string> log, GameSetup setup) : base(setup) => (Log = log).Clear();

    /// <summary>Lines such as "A.OnEnterPopup".</summary>
    public List<string> Log { get; }

    /// <summary>Starts on the scene "One". "A", "B" and "C" are animated popups, "Plain" is not.</summary>
    public static ProbeGame Start(GameSetup? setup = null)
    {
        List<string> log = [];
        setup = (setup ?? new GameSetup()) with { GameScreens = false, FirstScene = "One", Screens = () => ProbeScreens(log) };
        return new ProbeGame(log, setup);
    }

    public static SceneObject Root(string name) => Stage.All(includeInactive: true).Last(node => node.Name == name);

    /// <summary>Taps where the screen's button is, whatever lies over it, and tells whether its handler ran.</summary>
    public bool Reaches(string screen)
    {
        Log.Clear();
        Tap(Root(screen).Child("button")!);
        return Log.Contains($"{screen}.{nameof(Probe.OnClickButton)}");
    }

    public void Close(object? result = null)
    {
        Assert.True(Scene.ClosePopup(PopupName!, result));
        Settle();
    }

    private static SceneObject[] ProbeScreens(List<string> log) =>
    [
        Build("One", new ProbeScene(log), y: 8),
        Build("Two", new ProbeScene(log), y: 8, depth: 1),
        Build("Hud", new ProbeOverlay(log), y: 6, depth: 2.5f),
        Build("Plain", new ProbePopup(log), y: 4),
        .. new[] { "A", "B", "C", ScreenNames.ClearPopup, ScreenNames.StorePopup }
            .Select((name, index) => Animated(Build(name, new ProbePopup(log), y: -2 * index))),
    ];

    private static SceneObject Build(string name, Probe handler, float y, float depth = 0) => new ScreenLayout(name, depth)
    {
        new SceneObject("button")
        {
            new BoxCollider(2, 1),
            new KitUIItem { SendMessageOnClickMethodName = nameof(Probe.OnClickButton) },
        }.At(0, y),
    }.HandledBy(handler);

    private static SceneObject Animated(SceneObject popup) =>
        popup.With(new PopupAnimation { Cam = Scene.GetCamera(popup), Target = popup.Child("button")! });
}
