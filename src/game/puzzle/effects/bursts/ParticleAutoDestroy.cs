namespace OrbitSnap.Puzzle;

/// <summary>Destroys its object once the object's first particle system has died out.</summary>
public sealed class ParticleAutoDestroy : Component
{
    private ParticleSystem? ps;

    protected override void Start() => ps = Owner.Get<ParticleSystem>();

    protected override void Update()
    {
        if (ps is { IsAlive: false })
            Owner.Destroy();
    }
}
