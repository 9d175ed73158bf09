using System.Reflection;

namespace OrbitSnap.Engine;

/// <summary>The outside services of a world, by interface.</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> services = [];

    public Services Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    /// <summary>The service that was set for <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>The service that was set, else the one that the interface names with <see cref="ShippedAttribute{T}"/>.</summary>
    public T Get<T>() where T : class
    {
        if (Find<T>() is { } service)
            return service;
        var shipped = typeof(T).GetCustomAttribute<ShippedAttribute>()
            ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");
        service = (T)shipped.Create();
        Set(service);
        return service;
    }
}
