namespace OrbitSnap.Engine;

/// <summary>A disc that, while enabled, falls and jostles the other falling discs. Each fall begins at rest.</summary>
public sealed class CircleBody(float radius) : Component
{
    /// <summary>In the object's own units.</summary>
    public float Radius => radius;

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnEnable()
    {
        Velocity = Vector2.Zero;
        World.Current.State<PhysicsSpace>().Bodies.Add(this);
    }

    protected override void OnDisable() => World.Current.State<PhysicsSpace>().Bodies.Remove(this);
}
