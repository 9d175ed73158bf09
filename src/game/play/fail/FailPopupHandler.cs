namespace OrbitSnap.Play;

/// <summary>Ends a lost attempt at the level that it is opened with, and answers a <see cref="FAILPOPUP_RESULT"/>.</summary>
public sealed class FailPopupHandler : PopupHandler
{
    /// <summary>By its stored number.</summary>
    private const int LastLevelWithoutVideo = 5;

    private const float AfterVideoSeconds = 0.2f;

    private static readonly VideoOffer Video = new(ScreenNames.FailPopup);

    public required Label title { get; init; }
    public required SceneObject btnRetry { get; init; }

    /// <summary>The retry by way of a video, in place of the plain one.</summary>
    public required SceneObject btnRetry2 { get; init; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        var level = (Data.Level)param;
        title.Text = $"Level {level.levelNumber + 1}";
        btnRetry2.Active = level.levelNumber > LastLevelWithoutVideo && Video.Consider();
        btnRetry.Active = !btnRetry2.Active;
    }

    public void OnClickRetry() => ClickAndClose(FAILPOPUP_RESULT.RETRY);

    public void OnClickRetry2()
    {
        UiSound.Button();
        if (!Video.Request(watched => StartRoutine(CoClose(watched))))
            Close(FAILPOPUP_RESULT.RETRY);
    }

    public void OnClickClose() => ClickAndClose(FAILPOPUP_RESULT.STOP);

    public void OnEscape() => Close(FAILPOPUP_RESULT.STOP);

    private Steps CoClose(bool watched)
    {
        yield return Wait.Seconds(AfterVideoSeconds);
        Video.ReportAnswer(watched);
        Scene.CloseSelf(this, watched ? FAILPOPUP_RESULT.ADDBEAM : FAILPOPUP_RESULT.RETRY);
    }
}
