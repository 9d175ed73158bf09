namespace OrbitSnap.Screens;

/// <summary>On a scene's root: hides the cut to the next scene behind a <see cref="BubbleWipe"/>.</summary>
public sealed class WipeOnLeave : Component
{
    private BubbleWipe? wipe;

    private static float Seconds => Scene.SceneChangeTime / 2;

    public void OnWillLeaveScene() => wipe ??= BubbleWipe.Cover(Seconds);

    public void OnLeaveScene()
    {
        wipe?.Uncover(Seconds);
        wipe = null;
    }
}
