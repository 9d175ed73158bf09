namespace OrbitSnap.Screens;

/// <summary>The way that a popup's panel travels: into its place for a show, out of view for a close.</summary>
public enum DIRECTION
{
    NONE,
    UP,
    DOWN,
    LEFT,
    RIGHT,
    RANDOM,
}

/// <summary>Springs a popup's panel in from a screen edge and out again, and switches its background.</summary>
public sealed class PopupAnimation : Component, IAnimationHandler
{
    private const float Amplitude = 0.8f;
    private const float ShowTimeShare = 0.625f;
    private const float CloseTimeShare = 1.625f;

    // An entrance that ends further from its place than this share of the view's diagonal reports a little late.
    private const float FarShare = 0.1f;
    private const int FarDelayFrames = 2;

    private Vector3 originalPos;
    private Vector2 screenSize;

    public required Camera Cam { get; set; }

    /// <summary>The panel. Its place is where it stands when the popup first opens.</summary>
    public required SceneObject Target { get; set; }

    /// <summary>On from the start of the entrance to the start of the exit.</summary>
    public SceneObject? BG { get; set; }

    public DIRECTION ShowDirection { get; set; } = DIRECTION.UP;
    public DIRECTION CloseDirection { get; set; } = DIRECTION.DOWN;
    public float ShowDuration { get; set; } = 0.7f;
    public float CloseDuration { get; set; } = 0.3f;
    public Ease ShowEase { get; set; } = Ease.OutElastic;
    public Ease CloseEase { get; set; } = Ease.InElastic;
    public float AdjustedShowTime => ShowTimeShare * ShowDuration;
    public float AdjustedCloseTime => CloseTimeShare * CloseDuration;

    public Steps CoShowAnimation() => CoAwait(AnimateShow);

    public Steps CoHideAnimation() => CoAwait(AnimateClose);

    public void AnimateShow(Action onComplete)
    {
        BG?.Active = true;
        Target.LocalPosition = originalPos;
        var motion = Restart();
        if (ShowDirection != DIRECTION.NONE)
        {
            var slide = Target.TweenLocalPosition(originalPos, ShowDuration).From((-Travel(ShowDirection)).WithZ(originalPos.Z));
            motion.Append(slide.Eased(ShowEase, Amplitude, AdjustedShowTime));
        }

        motion.AppendCallback(() =>
        {
            var isFar = Vector3.Distance(Target.LocalPosition, originalPos) > FarShare * screenSize.Length();
            TaskManager.DoNextFrame(onComplete, isFar ? FarDelayFrames : 0);
        });
    }

    public void AnimateClose(Action onComplete)
    {
        BG?.Active = false;
        var motion = Restart();
        if (CloseDirection != DIRECTION.NONE)
        {
            var slide = Target.TweenLocalPosition(Travel(CloseDirection).WithZ(originalPos.Z), CloseDuration);
            motion.Append(slide.Eased(CloseEase, Amplitude, AdjustedShowTime));
        }

        motion.AppendCallback(onComplete);
    }

    public Vector2 GetScreenSize() => Cam.ViewSize;

    public Vector2 GetRandomDestination() => Travel((DIRECTION)Rng.Effects.Range((int)DIRECTION.UP, (int)DIRECTION.RANDOM));

    protected override void Awake() => (screenSize, originalPos) = (GetScreenSize(), Target.LocalPosition);

    private static Steps CoAwait(Action<Action> animate)
    {
        var hasEnded = false;
        animate(() => hasEnded = true);
        yield return Wait.Until(() => hasEnded);
    }

    private Sequence Restart()
    {
        Tween.Kill(this);
        return Tween.Sequence().Also(it => it.WithId(this));
    }

    /// <summary>One whole view's length in a direction.</summary>
    private Vector2 Travel(DIRECTION direction) => direction switch
    {
        DIRECTION.UP => new Vector2(0, screenSize.Y),
        DIRECTION.DOWN => new Vector2(0, -screenSize.Y),
        DIRECTION.LEFT => new Vector2(-screenSize.X, 0),
        DIRECTION.RIGHT => new Vector2(screenSize.X, 0),
        _ => GetRandomDestination(),
    };
}
