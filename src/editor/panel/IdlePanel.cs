/*
 * Builds a panel with the logo and the title, plus a test-play notice that starts hidden. On each
 * update the component looks at the current scene and shows the notice only while that scene has a
 * PlaySceneHandler whose isEdit is true.
 */
namespace OrbitSnap.Editor;

/// <summary>What stands in the panel's place while the game has the screen.</summary>
public sealed class IdlePanel(SceneObject wayBack) : Component
{
    private const float CameraDepth = -50;

    public static SceneObject Build()
    {
        var wayBack = Ui.Group(
            "wayBack",
            Ui.Text("Test play", TextStyles.Prize.Sized(0.8f)).At(0, -2.6f),
            Ui.Paragraph("Play to the end, or pause and quit,\nto come back to the editor.", PanelStyle.Caption.Sized(0.46f), 0)
                .At(0, -4));

        return SidePanel.Build(
            CameraDepth,
            Ui.Picture("logo", 4.5f).At(0, 3.2f),
            Ui.Text("LEVEL EDITOR", PanelStyle.Heading.Sized(0.6f)).At(0, 0.2f),
            wayBack.Inactive(),
            new IdlePanel(wayBack));
    }

    /// <summary>
    /// With no scene or no handler the pattern meets null and fails, which hides the notice.
    /// </summary>
    protected override void Update() => wayBack.Active = Scene.CurrentScene()?.Get<PlaySceneHandler>() is { isEdit: true };
}
