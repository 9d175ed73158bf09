using System.Collections.ObjectModel;

namespace OrbitSnap.Foundation;

/// <summary>A bounded history: adding beyond <see cref="MaxCount"/> forgets the oldest entry.</summary>
public sealed class CircularQuene<T>(int maxCount) : Collection<T>
{
    /// <summary>Lowering the bound removes nothing by itself, and an addition never removes more than one entry.</summary>
    public int MaxCount { get; set; } = maxCount;

    /// <summary>Removes and returns the newest entry. The list must not be empty.</summary>
    public T Pop()
    {
        var newest = this[^1];
        RemoveAt(Count - 1);
        return newest;
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        if (Count > MaxCount)
            RemoveAt(0);
    }
}
