namespace OrbitSnap.Editor;

/// <summary>Keeps a control's look up with a value that commands change too, by refreshing it before every frame is drawn.</summary>
public sealed class Follower(Action refresh) : Component
{
    protected override void LateUpdate() => refresh();
}
