namespace OrbitSnap.Engine;

/// <summary>The world's top-level objects, and the engine scenes: named sets of them that come and go together.</summary>
public static class Stage
{
    /// <summary>The scene last loaded alone or switched to; objects spawned at the top level are unloaded with it.</summary>
    public static string ActiveScene => Tree.ActiveScene;

    public static IReadOnlyList<SceneObject> Roots => Tree.Roots;

    private static ObjectTree Tree => World.Current.Tree;

    public static void Register(string scene, Func<IEnumerable<SceneObject>> build) =>
        World.Current.State<Scenes>().Builders[scene] = build;

    public static bool IsRegistered(string scene) => World.Current.State<Scenes>().Builders.ContainsKey(scene);

    /// <summary>Brings a scene's objects in, in place of all other scenes' unless <paramref name="additive"/>.</summary>
    public static void Load(string scene, bool additive = false) => Activate(scene, Build(scene), additive);

    /// <summary>The same over the next few frames.</summary>
    public static SceneLoad LoadAsync(string scene, bool additive = false) => new(scene, additive);

    /// <summary>Makes a scene that was loaded additively the active one, and unloads the one that was.</summary>
    public static void SwitchTo(SceneLoad loaded)
    {
        var previous = Tree.ActiveScene;
        Tree.ActiveScene = loaded.Scene;

        // The two may be copies of one scene.
        DestroyRoots(root => root.HomeScene == previous && !loaded.Roots.Contains(root));
    }

    /// <summary>Every object in the world, depth first. A search, not for every frame.</summary>
    public static IEnumerable<SceneObject> All(bool includeInactive = false) => Tree.All(includeInactive);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => All().FirstOrDefault(node => node.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        All(includeInactive).SelectMany(node => node.Components.OfType<T>());

    internal static SceneObject[] Build(string scene) =>
        World.Current.State<Scenes>().Builders.TryGetValue(scene, out var build)
            ? [.. build()]
            : throw new KeyNotFoundException($"There is no engine scene '{scene}'.");

    internal static void Activate(string scene, SceneObject[] roots, bool additive)
    {
        if (!additive)
        {
            DestroyRoots(root => root.HomeScene != null);
            Tree.ActiveScene = scene;
        }

        // All are in the world before the first wakes, so that it can find the others.
        foreach (var root in roots)
            root.EnterTopLevel(scene);
        foreach (var root in roots)
            root.RefreshActivity();
    }

    private static void DestroyRoots(Predicate<SceneObject> match) =>
        Tree.Roots.FindAll(match).ForEach(root => root.DestroyNow());

    private sealed class Scenes
    {
        public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];
    }
}
