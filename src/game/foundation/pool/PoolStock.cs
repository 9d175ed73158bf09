using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Foundation;

/// <summary>A template and the objects that were made from it, oldest first.</summary>
internal sealed class PoolStock(Template mold)
{
    private readonly List<RQRecycler> items = [];

    public Template Mold => mold;

    /// <summary>Some effects end by destroying themselves; they are forgotten here.</summary>
    public List<RQRecycler> Living
    {
        get
        {
            items.RemoveAll(static item => item.IsDestroyed);
            return items;
        }
    }

    public RQRecycler? FindPrepared() => Living.Find(static item => item.IsPrepared);

    /// <summary>A new, inactive object.</summary>
    public RQRecycler Create(string name, SceneObject? parent)
    {
        var made = mold.Build().Named(name).Inactive();
        Debugger.Assert(made.Get<RQRecycler>() is not null, mold.Name + " has not 'RQRecycler'");
        var item = made.GetOrAdd<RQRecycler>();
        made.Spawn(parent);
        items.Add(item);
        return item;
    }

    public void DestroyAll()
    {
        items.ForEach(item => item.Owner.Destroy());
        items.Clear();
    }
}
