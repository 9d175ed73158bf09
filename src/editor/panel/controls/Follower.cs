namespace OrbitSnap.Editor;

/// <summary>Refreshes a control's look in every frame, because commands change its value too.</summary>
public sealed class Follower(Action refresh) : Component
{
    protected override void LateUpdate() => refresh();
}
