namespace OrbitSnap.Engine;

/// <summary>Tweens and callbacks on one time line. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shownTime;

    internal Sequence() : base(null, 0) { }

    internal override bool IsOrphaned => base.IsOrphaned || entries.Exists(static entry => entry.Tween.IsOrphaned);

    public Sequence Insert(float time, Tween tween)
    {
        if (double.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween cannot be a part of a sequence; loop the sequence.", nameof(tween));
        tween.Parent = this;
        var index = entries.Count;
        while (index > 0 && entries[index - 1].Start > time)
            index--;
        entries.Insert(index, (time, tween));
        lastStart = time;
        Duration = Math.Max(Duration, time + (float)tween.Length);
        return this;
    }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with what was added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    // Where entries share a value, the one nearest to the shown time must write last.
    private protected override void Show(float time, bool withCallbacks)
    {
        var backwards = time < shownTime;
        shownTime = time;
        for (var i = 0; i < entries.Count && IsActive; i++)
        {
            var (start, tween) = entries[backwards ? entries.Count - 1 - i : i];
            tween.Seek(time - start, withCallbacks && !backwards);
        }
    }

    private protected override void Rewind() => Show(-1, withCallbacks: false);
}
