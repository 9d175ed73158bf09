namespace OrbitSnap.Screens;

/// <summary>
/// The root of the loading screen. It loads the game behind its bar, and stays up through the director's start so that
/// the player never looks at an empty window.
/// </summary>
public sealed class LoadingHandler : Component
{
    private const float FadeSeconds = 0.25f;

    private SceneLoad? asyncOp;

    public required KitProgress progress { get; init; }

    public void SetProgress(float progressValue) => progress.Percent = progressValue;

    /// <summary>Gives way to the first screen.</summary>
    public void Dismiss() => Owner.TweenOpacity(0, FadeSeconds).Eased(Ease.InQuad).OnComplete(Owner.Destroy);

    protected override void Start()
    {
        KorvaSdk.Instance.Init();
        ActivityIndicator.Start();
        Owner.KeepAcrossScenes();
        asyncOp = Stage.LoadAsync(EngineScenes.Play);
    }

    protected override void Update()
    {
        if (asyncOp != null)
            SetProgress(Math.Min(asyncOp.Progress, 1) * KitProgress.Full);
    }
}
