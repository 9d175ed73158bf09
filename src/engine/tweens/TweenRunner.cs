namespace OrbitSnap.Engine;

/// <summary>Plays a world's tweens in the order in which they were made, so the newer of two on one value wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(IsPlaying);

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A tween made by a callback meanwhile waits for the next frame.</summary>
    public void Advance(float delta, float unscaledDelta)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsPlaying(tweens[i]))
                tweens[i].Advance(tweens[i].IgnoresTimeScale ? unscaledDelta : delta);
        }

        tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    /// <summary>Acts on the tweens with that id or target, and counts them.</summary>
    public int ForEach(object key, Action<Tween> action)
    {
        var found = 0;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (IsPlaying(tween) && (tween.Target == key || (tween.Id != null && key.Equals(tween.Id))))
            {
                found++;
                action(tween);
            }
        }

        return found;
    }

    private static bool IsPlaying(Tween tween) => tween.IsActive && !tween.IsNested;
}
