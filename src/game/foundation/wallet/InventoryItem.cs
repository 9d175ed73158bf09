namespace OrbitSnap.Korvane;

/// <summary>One kind of thing that the player can own, and how many of it.</summary>
public sealed class InventoryItem
{
    public string id = "";
    public string? name = "";
    public int count;

    /// <summary>Used up by spending, as coins and boosters are, rather than owned once.</summary>
    public bool consumable;
    public bool hidden = true;

    public InventoryItem()
    {
    }

    /// <summary>The catalog's item of that id at its starting count; an id that the catalog lacks starts at 0.</summary>
    public InventoryItem(string id)
        : this(id, Context.Tarrick)
    {
    }

    internal InventoryItem(string id, TarrickContext? catalog)
    {
        var listed = catalog?.GetInventoryItemByID(id);
        this.id = id;
        name = listed?.name;
        consumable = listed?.consumable ?? false;
        hidden = listed?.hidden ?? false;
        count = listed is { IsInfinite: true } ? int.MaxValue : listed?.count ?? 0;
    }

    public bool IsInfinite => MeansInfinite(count);

    internal static bool MeansInfinite(int count) => count is < 0 or int.MaxValue;

    /// <summary>Changes a finite count, which stops at 0 and just short of the values that mean "infinite".</summary>
    internal void Add(long amount)
    {
        if (!IsInfinite)
            count = (int)Math.Clamp(count + amount, 0, int.MaxValue - 1);
    }
}
