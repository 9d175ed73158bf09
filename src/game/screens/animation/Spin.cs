namespace OrbitSnap.Screens;

/// <summary>Turns its object without end, counter-clockwise for a positive speed.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() =>
        Owner.LocalRotation = Mathf.Repeat(Owner.LocalRotation + degreesPerSecond * Time.Delta, 360);
}
