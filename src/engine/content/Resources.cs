namespace OrbitSnap.Engine;

/// <summary>Things by name: what the application has registered, in any letter case, and the files that the bake made.</summary>
public static class Resources
{
    private static Dictionary<string, object> Registered => World.Current.State<Registry>().Items;

    /// <summary>Registers a settings object, a <see cref="Template"/>, or bytes that stand in for a baked file.</summary>
    public static void Register(string name, object resource) => Registered[name] = resource;

    /// <summary>Registers a <see cref="Template"/> that is called by the last part of its path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public static T? Load<T>(string name) where T : class => Registered.GetValueOrDefault(name) as T;

    public static byte[]? LoadBytes(string path) => Load<byte[]>(path) ?? World.Current.Content.ReadBytes(path);

    /// <summary>The atlas sprite of that name; a missing one is a fault.</summary>
    public static SpriteFrame Sprite(string name) =>
        World.Current.Content.FindSprite(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'.");

    private sealed class Registry
    {
        public Dictionary<string, object> Items { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
