namespace OrbitSnap.Screens;

/// <summary>What the game adds to the engine's plain <see cref="Sprite"/>.</summary>
public static class KitSprite
{
    private const float SnapSeconds = 0.02f;
    private const float HoldSeconds = 0.1f;

    /// <summary>
    /// Fades the sprite's object to <paramref name="alpha"/> and makes it opaque again a moment later, by when its owner
    /// has hidden or recoloured it. The sprite's own colour is left alone.
    /// </summary>
    public static Tween FadeOutByAlpha(this Sprite sprite, float duration, float alpha) => Tween.Sequence()
        .Insert(0, sprite.Owner.TweenOpacity(alpha, duration - SnapSeconds))
        .Insert(duration + HoldSeconds, sprite.Owner.TweenOpacity(1, SnapSeconds))
        .WithTarget(sprite);
}
