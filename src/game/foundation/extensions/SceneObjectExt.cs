namespace OrbitSnap.Korvane;

public static class SceneObjectExt
{
    /// <summary>A new top-level object that survives the loading of engine scenes.</summary>
    public static SceneObject CreatePersistent(string name) => new SceneObject(name).Spawn().Also(it => it.KeepAcrossScenes());

    /// <summary>A new component on a persistent object of its own, which is named after its type.</summary>
    public static T CreateTemporaryObjectWithComponent<T>() where T : Component, new() =>
        CreatePersistent(typeof(T).ToString()).Add(new T());

    public static SceneObject CreateObjectWithName(this SceneObject parent, string name) => new SceneObject(name).Spawn(parent);

    public static SceneObject GetOrCreateObjectWithName(this SceneObject parent, string name) =>
        parent.FindByPath(name) ?? parent.CreateObjectWithName(name);

    /// <summary>The descendant at a path of names such as "panel/title"; a single name finds a direct child.</summary>
    public static SceneObject? FindByPath(this SceneObject parent, string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(parent, (node, name) => node?.Child(name));
}
