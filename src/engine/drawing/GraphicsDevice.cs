namespace OrbitSnap.Engine;

/// <summary>What draws the picture, as far as the host can tell.</summary>
[Shipped<GraphicsDevice>]
public sealed class GraphicsDevice
{
    public static GraphicsDevice Current => World.Current.Service<GraphicsDevice>();

    public string Name { get; init; } = "";
}
