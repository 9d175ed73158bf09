namespace OrbitSnap.Screens;

/// <summary>
/// The one spinner that says the application is at work. It is drawn over every screen and survives scene loads.
/// </summary>
public static class ActivityIndicator
{
    private const float CameraDepth = IndicatorWithMessage.CameraDepth + 1;
    private const float SmallScale = 0.55f;
    private const float SecondsPerTurn = 1.1f;

    private static readonly Vector3 LargePlace = new(0, 1.9f, 0);
    private static readonly Vector3 SmallPlace = new(0, -8.3f, 0);

    public static bool IsAnimating => State.Root is { Active: true };

    /// <summary>From the next start on: large and near the middle, instead of small at the foot of the screen.</summary>
    public static bool IsLarge
    {
        get => State.IsLarge;
        set => State.IsLarge = value;
    }

    private static Spinner State => World.Current.State<Spinner>();

    public static void Start()
    {
        var root = State.Root ??= Build();
        root.Children[^1].At(IsLarge ? LargePlace : SmallPlace).Scaled(IsLarge ? 1 : SmallScale);
        root.Active = true;
    }

    public static void Stop() => State.Root?.Active = false;

    private static SceneObject Build() => new SceneObject(nameof(ActivityIndicator))
    {
        new Camera { Depth = CameraDepth }.At(0, 0),
        new Sprite("ui_spinner").With(new Spin(-360 / SecondsPerTurn)),
    }.Spawn().Also(root => root.KeepAcrossScenes());

    private sealed class Spinner
    {
        public SceneObject? Root { get; set; }
        public bool IsLarge { get; set; }
    }
}
