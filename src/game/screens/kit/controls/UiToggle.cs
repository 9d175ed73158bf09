namespace OrbitSnap.Screens;

/// <summary>A switch or a check box: a button whose <paramref name="mark"/> shows while it is on.</summary>
public sealed class UiToggle(SceneObject face, SceneObject mark) : PressFeedback(face)
{
    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }
}
