namespace OrbitSnap.Screens;

/// <summary>A rectangle of a layout that can change its shape.</summary>
public interface ILayoutItem
{
    /// <summary>Tells by how much its lower left and its upper right corner have moved.</summary>
    event Action<Vector2, Vector2>? OnReshape;
}

/// <summary>A layout that is as large as what it holds.</summary>
public interface ILayoutContainer
{
    event Action? OnChangeContent;

    Vector2 InnerSize { get; }
}
