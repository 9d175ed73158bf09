namespace OrbitSnap.Screens;

/// <summary>On a popup's root: fades the parts that do not slide, in as it opens and out as it closes.</summary>
public sealed class PopupFade(params SceneObject[] parts) : Component
{
    private const float Seconds = 0.28f;

    public void OnWillLeavePopup() => Fade(from: parts[0].Opacity, to: 0);

    protected override void OnEnable() => Fade(from: 0, to: 1);

    private void Fade(float from, float to)
    {
        Tween.Kill(this);
        foreach (var part in parts)
            part.TweenOpacity(to, Seconds).From(from).WithId(this);
    }
}
