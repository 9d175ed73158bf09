using System.Collections;

namespace OrbitSnap.Foundation;

public static class ArrayListExtensions
{
    /// <exception cref="InvalidCastException">An element is not a <typeparamref name="T"/>.</exception>
    public static List<T> ToList<T>(this ArrayList arrayList)
    {
        var list = new List<T>(arrayList.Count);
        list.AddRange(arrayList.Cast<T>());
        return list;
    }
}
