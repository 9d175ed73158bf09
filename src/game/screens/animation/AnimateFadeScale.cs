namespace OrbitSnap.Screens;

/// <summary>Lets the sprite beside it grow and fade, over and over, like a ripple.</summary>
public sealed class AnimateFadeScale : LoopingAnimation
{
    public Vector2 scale { get; init; } = new(2);

    /// <summary>The alpha that the sprite fades to.</summary>
    public float color { get; init; }

    public float duration { get; init; } = 0.3f;
    public LoopMode loopType { get; init; } = LoopMode.Restart;

    protected override Tween Play()
    {
        Owner.LocalScale = orgScale;
        return FadeScale();
    }

    private Tween FadeScale()
    {
        var ripple = Tween.Sequence().Append(Owner.TweenScale(scale, duration));
        if (Owner.Get<Sprite>() is { } sprite)
            ripple.Join(sprite.TweenColor(Color.White.WithAlpha(color), duration).From(Color.White));
        return ripple.Looped(mode: loopType);
    }
}
