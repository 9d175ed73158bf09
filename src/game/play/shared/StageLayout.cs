namespace OrbitSnap.Play;

/// <summary>A scene in the making that plays levels: it starts out with its stage and the seasonal trim.</summary>
public sealed class StageLayout : ScreenLayout
{
    public StageLayout(string name) : base(name)
    {
        Stage = new PlayStage(Cam, Curtain);
        Root.With(Stage.Root, XmasDeco, new WipeOnLeave());
    }

    public PlayStage Stage { get; }

    public SceneObject XmasDeco { get; } = Ui.Group(
        "xmasDeco",
        Ui.Picture("ui_holly").Turned(20).At(-4.7f, -6.3f),
        Ui.Picture("ui_holly").Scaled(-1, 1).Turned(-20).At(4.7f, -6.3f)).Inactive();
}
