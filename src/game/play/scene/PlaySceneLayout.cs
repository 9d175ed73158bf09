/*
 * Builds the play screen's object tree and hands its parts to a new PlaySceneHandler, including
 * the skip hint that the handler shows during a clear bonus.
 */
namespace OrbitSnap.Play;

public static class PlaySceneLayout
{
    // In front of the top bar, so that a tap anywhere skips.
    private const float SkipDepth = -68;

    public static SceneObject Build()
    {
        var screen = new StageLayout(ScreenNames.PlayScene)
        {
            QuestNotificationLayout.Build(),
            SkipHint().Keep(out var tapToSkip),
        };
        return screen.HandledBy(new PlaySceneHandler
        {
            stage = screen.Stage,
            cam = screen.Cam,
            xmasDeco = screen.XmasDeco,
            tapToSkip = tapToSkip,
        });
    }

    /// <summary>
    /// The label sits BoosterBar.Height above the origin, so the collider's centre is shifted down
    /// by as much to cover the whole screen. It starts inactive, or it would catch taps meant for
    /// play; CoClearAnimation activates it.
    /// </summary>
    private static Label SkipHint() => Ui.Text("Click to skip", TextStyles.Outlined.Sized(0.7f))
        .Named("tapToSkip")
        .At(0, BoosterBar.Height, SkipDepth)
        .With(
            new BoxCollider(Screen.UnitsWide, Screen.UnitsHigh) { Center = new Vector3(0, -BoosterBar.Height, 0) },
            new KitUIItem { SendMessageOnClickMethodName = nameof(PlaySceneHandler.OnClickTapToSkip) },
            new AnimateDirection { nextScale = new Vector2(1.05f) })
        .Inactive();
}
