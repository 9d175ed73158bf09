namespace OrbitSnap.Engine;

public abstract class ShippedAttribute : Attribute
{
    internal abstract object Create();
}

/// <summary>Names the implementation that a service interface has unless the host sets another.</summary>
[AttributeUsage(AttributeTargets.Interface | AttributeTargets.Class)]
public sealed class ShippedAttribute<T> : ShippedAttribute where T : class, new()
{
    internal override object Create() => new T();
}
