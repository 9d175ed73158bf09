namespace OrbitSnap.Engine;

/// <summary>The recipe for an object that is needed more than once.</summary>
/// <param name="Build">Makes a new copy that is not yet in the world.</param>
public sealed record Template(string Name, Func<SceneObject> Build)
{
    /// <summary>A new copy in the world, under <paramref name="parent"/> or at the top level.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().Spawn(parent);
}
