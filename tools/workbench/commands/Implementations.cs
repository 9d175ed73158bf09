namespace OrbitSnap.Workbench;

public static class Implementations
{
    /// <summary>An instance of each workbench class that implements <typeparamref name="T"/>, in order of name.</summary>
    public static IReadOnlyList<T> Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>(),
    ];
}
