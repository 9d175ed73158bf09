namespace OrbitSnap.Engine;

/// <summary>Plays a world's tweens in the order in which they were made, so the newer of two on one value wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(IsPlaying);

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A tween made by a callback meanwhile waits for the next frame.</summary>
    public void Advance(float delta)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsPlaying(tweens[i]))
                tweens[i].Advance(delta);
        }

        tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    /// <summary>Acts on the tweens with that id or target, but not on those that the action makes.</summary>
    public void ForEach(object key, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsPlayingAs(tweens[i], key))
                action(tweens[i]);
        }
    }

    public bool Has(object key)
    {
        foreach (var tween in tweens)
        {
            if (IsPlayingAs(tween, key))
                return true;
        }

        return false;
    }

    private static bool IsPlaying(Tween tween) => tween is { Parent: null, IsActive: true };

    private static bool IsPlayingAs(Tween tween, object key) => IsPlaying(tween) && (tween.Target == key || key.Equals(tween.Id));
}
