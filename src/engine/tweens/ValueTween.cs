namespace OrbitSnap.Engine;

/// <summary>Moves one value from what it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly object? subject;
    private readonly Func<object?, T> get;
    private readonly Action<object?, T> set;
    private readonly Func<T, T, float, T> blend;
    private T end;
    private T? start;

    /// <summary>The accessors are handed the subject, so that they need not capture it.</summary>
    internal ValueTween(
        object? subject, Func<object?, T> get, Action<object?, T> set, Func<T, T, float, T> blend, T end, float duration)
        : base(subject, duration) => (this.subject, this.get, this.set, this.blend, this.end) = (subject, get, set, blend, end);

    /// <summary>Starts from the given value, which is set at once.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(subject, value);
        return this;
    }

    /// <summary>Turns the tween round: the value jumps to the end value at once, and returns to what it is now.</summary>
    public ValueTween<T> From()
    {
        (var jumpTo, end) = (end, get(subject));
        return From(jumpTo);
    }

    private protected override void Begin() => start ??= get(subject);

    private protected override void Show(float time, bool withCallbacks) =>
        set(subject, blend(start.GetValueOrDefault(), end, EasedProgress(time)));
}
