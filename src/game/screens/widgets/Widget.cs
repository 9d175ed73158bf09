namespace OrbitSnap.Screens;

/// <summary>Makes widgets from the templates under "widgets/", each named after its component less "Handler".</summary>
public static class Widget
{
    private const string Folder = "widgets/";

    /// <summary>A new widget at the origin; null when there is no such template, or no such component on it.</summary>
    public static T? Create<T>() where T : Component =>
        Find(typeof(T).Name.Replace("Handler", "", StringComparison.Ordinal))
            ?.Build().At(Vector3.Zero).Turned(0).Spawn().Get<T>();

    private static Template? Find(string key)
    {
        var resourceCache = World.Current.State<Cache>();
        if (!resourceCache.TryGetValue(key, out var template) && (template = Resources.Load<Template>(Folder + key)) != null)
            resourceCache[key] = template;
        return template;
    }

    private sealed class Cache : Dictionary<string, Template>;
}
