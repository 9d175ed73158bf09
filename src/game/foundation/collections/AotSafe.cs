/*
 * Gets a collection's enumerator by reflection and passes each element, cast to the wanted type,
 * to a callback; a null collection counts as empty.
 */
using System.Collections;

namespace OrbitSnap.Korvane;

/// <summary>Walks a collection through its untyped interface, which needs no code prepared for its element type.</summary>
public static class AotSafe
{
    public static void ForEach<T>(object? enumerable, Action<T> action)
    {
        if (enumerable is null)
            return;

        var plainInterface = Array.Find(enumerable.GetType().GetInterfaces(), type => type == typeof(IEnumerable))
            ?? throw new ArgumentException("Object does not implement IEnumerable interface", nameof(enumerable));

        if (plainInterface.GetMethod(nameof(IEnumerable.GetEnumerator))?.Invoke(enumerable, null) is not IEnumerator elements)
            throw new InvalidOperationException("Failed to get 'GetEnumberator()' method info from IEnumerable type");

        using (elements as IDisposable)
        {
            // The cast only unboxes, so a boxed int asked for as long throws InvalidCastException,
            // after the callback has already handled the elements before it.
            while (elements.MoveNext())
                action((T)elements.Current);
        }
    }
}
