namespace OrbitSnap.Puzzle;

/// <summary>Destroys its object when the duration of the object's particle system is over.</summary>
public sealed class DestroyParticles : Component
{
    protected override void Start() => CallAfter(Owner.Require<ParticleSystem>().Style.Duration, Owner.Destroy);
}
