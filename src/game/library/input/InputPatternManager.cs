namespace OrbitSnap.Library;

/// <summary>
/// Runs an action when a stroke draws its pattern over nine unseen dots, which are numbered like a number pad: 1 at the
/// bottom left, 9 at the top right. A pattern is the digits of the dots in the order they are reached.
/// </summary>
public sealed class InputPatternManager : SingletonComponent<InputPatternManager>
{
    public const int NoDot = -1;

    private const int MiddleDot = 5;
    private const int DotsPerSide = 3;

    /// <summary>A dot's radius, as a share of the view's width and height together.</summary>
    private const float DotReach = 0.05f;

    private readonly Dictionary<string, Action> map = [];
    private int patternIndex = NoDot;
    private string pattern = "";

    /// <summary>Unless set, the main camera.</summary>
    public Camera? viewCamera { get; set; }

    /// <summary>A pattern that is taken keeps its action.</summary>
    public static void RegisterPattern(string? pattern, Action? action)
    {
        if (!string.IsNullOrEmpty(pattern) && action != null)
            Instance.map.TryAdd(pattern, action);
    }

    /// <summary>Frees the pattern only if it has that very action.</summary>
    public static void UnRegisterPattern(string pattern, Action action)
    {
        if (Instance.map.GetValueOrDefault(pattern) == action)
            Instance.map.Remove(pattern);
    }

    /// <summary>The dot at a screen point, or <see cref="NoDot"/>.</summary>
    public int PatternIndex(Vector3 position)
    {
        if (viewCamera == null)
            return NoDot;

        var point = (viewCamera.ScreenToWorld(position.XY()) - viewCamera.Owner.Position).XY();
        var (view, spacing) = (viewCamera.ViewSize, viewCamera.ViewSize / DotsPerSide);
        var (column, row) = (Third(point.X / spacing.X), Third(point.Y / spacing.Y));
        var isOnDot = Vector2.Distance(point, new Vector2(column, row) * spacing) < (view.X + view.Y) * DotReach;
        return isOnDot ? MiddleDot + column + DotsPerSide * row : NoDot;

        static int Third(float spacings) => spacings < -0.5f ? -1 : spacings >= 0.5f ? 1 : 0;
    }

    protected override void Start()
    {
        viewCamera ??= Camera.Main;
        InputManager.Instance.Idle();
        InputManager.onMouseDown += BeginStroke;
        InputManager.onMouseDrag += ExtendStroke;
        InputManager.onMouseUp += EndStroke;
    }

    protected override void OnDestroy()
    {
        InputManager.onMouseDown -= BeginStroke;
        InputManager.onMouseDrag -= ExtendStroke;
        InputManager.onMouseUp -= EndStroke;
    }

    private void BeginStroke(Vector3 position)
    {
        patternIndex = PatternIndex(position);
        if (patternIndex != NoDot)
            pattern = $"{patternIndex}";
    }

    private void ExtendStroke(Vector3 position)
    {
        var dot = PatternIndex(position);
        if (patternIndex != NoDot && dot != NoDot && dot != patternIndex)
            (patternIndex, pattern) = (dot, $"{pattern}{dot}");
    }

    private void EndStroke(Vector3 position)
    {
        if (patternIndex != NoDot && PatternIndex(position) != NoDot)
            map.GetValueOrDefault(pattern)?.Invoke();
    }
}
