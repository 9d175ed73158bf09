namespace OrbitSnap.Play;

/// <summary>Lets the stars follow the board a little as it scrolls.</summary>
public sealed class SkyDrift(NightSky sky, SceneObject board) : Component
{
    protected override void LateUpdate() => sky.Climb = -board.LocalPosition.Y;
}
