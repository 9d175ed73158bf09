namespace OrbitSnap.Meta;

/// <summary>The toast that slides in during play and counts the weekend quest's targets collected in this level.</summary>
public sealed class QuestNotification : Component
{
    /// <summary>Its local position while it is shown; at rest it is at its parent's origin, off the screen.</summary>
    public static readonly Vector3 ShownPosition = new(-6, 0, 0);

    private const float OpenDelay = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 2.3f;

    /// <summary>Each frame the shown number makes up one in so many of what it lacks.</summary>
    private const int CatchUp = 10;

    private Tween? openSeq;
    private Tween? closeSeq;
    private Routine? pendingClose;
    private int count;
    private int currentCount;

    public required Sprite image { get; init; }
    public required Label collectCount { get; init; }

    public void OnResetCount()
    {
        StopAllRoutines();
        Tween.Kill(this);
        count = currentCount = 0;
        ShowCount();
        Owner.LocalPosition = Vector3.Zero;
    }

    public void OnCollect(string spriteName, int _count)
    {
        image.SpriteName = spriteName;
        if (openSeq is { IsActive: true })
            count = _count;
        else
            Open(_count);

        pendingClose?.Stop();
        pendingClose = CallAfter(StaySeconds, CloseNotification);
    }

    public void CloseNotification() => closeSeq = Owner.TweenLocalPosition(Vector3.Zero, SlideSeconds).WithId(this);

    public Steps CoUpdateCount()
    {
        while (currentCount != count)
        {
            var gap = count - currentCount;
            currentCount += Math.Abs(gap) < CatchUp ? Math.Sign(gap) : gap / CatchUp;
            ShowCount();
            yield return Wait.Frame;
        }
    }

    protected override void OnEnable()
    {
        OnResetCount();
        QuestHelper.OnResetCount += OnResetCount;
        QuestHelper.OnCollect += OnCollect;
    }

    protected override void OnDisable()
    {
        QuestHelper.OnResetCount -= OnResetCount;
        QuestHelper.OnCollect -= OnCollect;
    }

    private void Open(int collected)
    {
        closeSeq?.Kill();
        openSeq = Owner.TweenLocalPosition(ShownPosition, SlideSeconds).Delayed(OpenDelay).WithId(this).OnComplete(() =>
        {
            count = Math.Max(count, collected);
            image.Owner.Punch();
            StartRoutine(CoUpdateCount());
        });
    }

    private void ShowCount() => collectCount.Text = "+" + NumberText.Grouped(currentCount);
}
