namespace OrbitSnap.Screens;

/// <summary>The two engine scenes of a run: the loading screen, and then the one that holds all the rest.</summary>
public static class EngineScenes
{
    public const string Loading = nameof(Loading);
    public const string Play = nameof(Play);

    private const float BackdropDepth = -100;

    public static void Register()
    {
        Stage.Register(Loading, () => [LoadingLayout.Build(out var bar).With(new LoadingHandler { progress = bar })]);
        Stage.Register(Play, BuildPlay);
    }

    private static IEnumerable<SceneObject> BuildPlay()
    {
        var screens = StartupOptions.Current.Screens().Select(screen => screen.Inactive()).ToList();

        // The camera comes first: the touch manager, which the director wakes, measures its thresholds with it.
        return
        [
            MainCamera(),
            new SceneObject(nameof(Director)) { new TextMeshEx(), new Director() },
            RootOf<IGameScene>(Scene.kGameSceneName),
            RootOf<IPopupWnd>(Scene.kPopupWndName),
            RootOf<IUIOverlay>(Scene.kUIOverlayName),
            CrossPromotionLayout.Build(CrossPromotionLayout.Ads),
        ];

        SceneObject RootOf<THandler>(string name) where THandler : class =>
            new(name) { screens.Where(screen => screen.Get<THandler>() != null) };
    }

    /// <summary>It shows nothing; it is the view that the game measures the screen by.</summary>
    private static SceneObject MainCamera() =>
        new SceneObject("Main Camera") { new Camera { Depth = BackdropDepth }, new KitCamera(), new OrientationObserver() }
            .Also(it => it.Tag = Camera.MainTag);
}
