namespace OrbitSnap.Screens;

/// <summary>Floats its object out to an offset and back while it is enabled.</summary>
public sealed class AnimateUpDown : LoopingAnimation
{
    public Vector3 offset { get; init; } = new(0, 0.15f, 0);

    /// <summary>Of one way, out or back.</summary>
    public float duration { get; init; } = 1;

    /// <summary>The pause after coming back.</summary>
    public float delay { get; init; }

    protected override Tween Play()
    {
        Owner.LocalPosition = orgPosition;
        return UpDown();
    }

    private Tween UpDown() => Tween.Sequence()
        .Append(Owner.TweenLocalPosition(orgPosition + offset, duration))
        .Append(Owner.TweenLocalPosition(orgPosition, duration))
        .AppendInterval(delay)
        .Looped(mode: LoopMode.Yoyo);
}
