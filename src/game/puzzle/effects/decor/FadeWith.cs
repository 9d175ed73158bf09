namespace OrbitSnap.Puzzle;

/// <summary>Keeps its whole branch as transparent as one renderer, so that whoever fades that one fades them all.</summary>
public sealed class FadeWith(Renderer leader) : Component
{
    protected override void LateUpdate() => Owner.Opacity = leader.Alpha;
}
