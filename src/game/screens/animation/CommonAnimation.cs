namespace OrbitSnap.Screens;

/// <summary>An endless blinking that any sprite can be given.</summary>
public static class CommonAnimation
{
    private const float FaintAlpha = 0.3f;

    /// <param name="gapTime">The length of the fade out, and of the fade in.</param>
    public static void StartFadeInOutAnimation(Sprite obj, float gapTime)
    {
        obj.Color = Color.White;
        Tween.Sequence()
            .Append(obj.TweenColor(Color.White.WithAlpha(FaintAlpha), gapTime))
            .Append(obj.TweenColor(Color.White, gapTime))
            .Looped()
            .WithId(obj);
    }

    /// <summary>Leaves the colour as it is at that moment.</summary>
    public static void StopFadeInOutAnimation(Sprite obj) => Tween.Kill(obj);
}
