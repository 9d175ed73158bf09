using OrbitSnap.Korvane.Diagnostics;
using static System.FormattableString;

namespace OrbitSnap.Foundation;

/// <summary>
/// Hands out objects by template name, whatever its letter case, and takes them back for reuse. Once a template's
/// stock is large enough, neither allocates.
/// </summary>
public sealed class RQPool
{
    public const string poolSettingsAssetName = "RQPoolSetting";

    /// <summary>The resource folder that the game's settings name as <see cref="templatePath"/>.</summary>
    public const string TemplateFolder = "Pool";

    private readonly Dictionary<string, PoolStock> pools = new(StringComparer.OrdinalIgnoreCase);
    private readonly Queue<RQRecycler> prepareQueue = [];

    public static RQPool Instance => World.Current.State<Slot>().Instance ??= Initialize();

    /// <summary>Templates that are known from the start.</summary>
    public IReadOnlyList<Template?> templates { get; init; } = [];

    /// <summary>The resource folder in which every other template is looked up on its first use.</summary>
    public string templatePath { get; init; } = "";

    /// <summary>Puts a template into <see cref="TemplateFolder"/>.</summary>
    public static void RegisterTemplate(string name, Func<SceneObject> build) =>
        Resources.RegisterTemplate($"{TemplateFolder}/{name}", build);

    /// <summary>The oldest ready object of a template, or a new one: active, in the local pose it last had.</summary>
    /// <exception cref="KeyNotFoundException">There is no such template.</exception>
    public static SceneObject GetItem(string name, SceneObject? parent = null)
    {
        var stock = Instance.CheckMold(name);
        var item = stock.FindPrepared() ?? stock.Create(name, parent);
        if (parent is not null && item.Owner.Parent != parent)
            parent.Add(item.Owner);

        item.State = RECYCLE_STATE.OCCUPIED;
        item.Reset();
        return item.Owner;
    }

    public static T? GetItem<T>(string name, SceneObject? parent = null) where T : class => GetItem(name, parent).Get<T>();

    /// <summary>Switches an object off, to be handed out again after the next recycle pass. One not in use is ignored.</summary>
    public static void Abandon(SceneObject target)
    {
        var item = target.Get<RQRecycler>();
        Debugger.Assert(item is not null, target.Name + " is not 'RQRecycler' item");
        if (item is not { State: RECYCLE_STATE.OCCUPIED })
            return;

        item.State = RECYCLE_STATE.ABANDONED;
        Instance.prepareQueue.Enqueue(item);
        item.Release();
    }

    /// <summary>Makes inactive objects ahead of need, until the template has <paramref name="count"/>.</summary>
    public static void WarmUpItem(string name, int count)
    {
        var stock = Instance.CheckMold(name);
        var missing = count - stock.Living.Count;
        for (var i = 0; i < missing; i++)
            stock.Create(Invariant($"{name}_{i}"), null).Release();
    }

    /// <summary>Whether the template is in <see cref="templates"/> or has been used.</summary>
    public static bool Contains(string name) => Instance.pools.ContainsKey(name);

    /// <summary>The objects of a template, or of all for null, that are not ready to be handed out.</summary>
    public static List<SceneObject> GetUsingItems(string? name = null) =>
    [
        .. Instance.pools
            .Where(pool => name is null || Instance.pools.Comparer.Equals(pool.Key, name))
            .SelectMany(pool => pool.Value.Living)
            .Where(item => !item.IsPrepared)
            .Select(item => item.Owner),
    ];

    public static List<SceneObject> GetUsingItems<T>(string? name = null) where T : class =>
        GetUsingItems(name).FindAll(item => item.Get<T>() is not null);

    public static bool IsOccupied(SceneObject target) => target.Get<RQRecycler>() is { State: RECYCLE_STATE.OCCUPIED };

    public static Template GetMold(string name) => Instance.CheckMold(name).Mold;

    /// <summary>Destroys every pooled object, and keeps the templates.</summary>
    public static void ClearPool()
    {
        foreach (var stock in Instance.pools.Values)
            stock.DestroyAll();
    }

    /// <summary>Destroys every pooled object and forgets the templates, which are then looked up anew.</summary>
    public static void Clear()
    {
        ClearPool();
        Instance.pools.Clear();
    }

    private static RQPool Initialize()
    {
        var pool = Resources.Load<RQPool>(poolSettingsAssetName) ?? new RQPool();
        foreach (var template in pool.templates.OfType<Template>())
            pool.pools.Add(template.Name, new PoolStock(template));

        TaskManager.StartRoutine(pool.CoRecycle());
        return pool;
    }

    private Steps CoRecycle()
    {
        while (true)
        {
            yield return Wait.Frame;
            while (prepareQueue.TryDequeue(out var item))
                item.State = RECYCLE_STATE.PREPARED;
        }
    }

    private PoolStock CheckMold(string name)
    {
        if (pools.TryGetValue(name, out var known))
            return known;

        var path = $"{templatePath}/{name}";
        var template = Resources.Load<Template>(path) ?? throw new KeyNotFoundException(path + " is not located");
        return pools[name] = new PoolStock(template);
    }

    private sealed class Slot
    {
        public RQPool? Instance;
    }
}
