namespace OrbitSnap.Puzzle;

/// <summary>Turns its object steadily. Speeds are in degrees a second; a turn about x or y shows as foreshortening.</summary>
public sealed class ShineRotate : Component
{
    private Vector2 tilt;
    private Vector2 fullScale;

    public float xSpeed { get; set; }
    public float ySpeed { get; set; }
    public float zSpeed { get; set; }

    protected override void Start() => fullScale = Owner.LocalScale;

    protected override void Update()
    {
        Owner.LocalRotation = (Owner.LocalRotation + zSpeed * Time.Delta) % 360;
        if (xSpeed == 0 && ySpeed == 0)
            return;
        tilt += new Vector2(ySpeed, xSpeed) * Time.Delta;
        Owner.LocalScale = fullScale * Vector2.Cos(Vector2.DegreesToRadians(tilt));
    }
}
