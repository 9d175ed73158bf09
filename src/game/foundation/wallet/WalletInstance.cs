using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Korvane;

/// <summary>The player's inventory. Changes are announced at once and stored only by <see cref="Save"/>.</summary>
public sealed class WalletInstance
{
    private const string InventoryKey = "wallet_inventory";
    private const string DamagedKey = "wallet_inventory_damaged";
    private const string OldBalanceKey = "wallet_balance";

    private const string Purchase = "iap";
    private const string Recovery = "recovery";
    private const string Restore = "restore";

    private readonly TarrickContext _cntx;
    private readonly List<InventoryItem> _items = [];

    public WalletInstance(TarrickContext cntx)
    {
        _cntx = cntx;
        _items.AddRange(cntx.inventoryItems.Where(item => item.consumable).Select(item => new InventoryItem(item.id, cntx)));
    }

    public bool loaded { get; private set; }

    public List<InventoryItem> inventory => _items;

    public bool hasNonConsumable => _items.Exists(item => !item.consumable && item.count > 0);

    /// <summary>
    /// Reads the stored counts. Listeners hear each one as a gain of its whole count. A damaged text is kept aside, and
    /// the counts that it lost come from the save before. What neither holds counts 0 rather than the catalog's starting
    /// count: that is the purse of a new player before the first start multiplies it, and whoever has a stored wallet is
    /// no new player.
    /// </summary>
    public bool Load()
    {
        loaded = true;
        var stored = InventoryText.Form.Read(InventoryKey, absent: [], lost: () => [], out var damage);
        if (damage is not null)
            _items.ForEach(item => item.count = 0);

        foreach (var (id, count) in stored)
        {
            if (Get(id) is null && _cntx.GetInventoryItemByID(id) is null)
                continue;

            var item = GetOrAdd(id);
            item.count = count;
            Wallet.FireItemChangedEvent(item, count);
        }

        if (damage is not null)
            KeepAside(damage);
        Wallet.FireLoadingDoneEvent();
        return true;
    }

    /// <summary>Stores and flushes. Refused before <see cref="Load"/>, when it would overwrite the stored counts.</summary>
    public bool Save()
    {
        if (!loaded)
            return false;

        Preferences.SetString(InventoryKey, InventoryText.Format(_items));
        Preferences.Flush();
        return true;
    }

    public InventoryItem? Get(string? id)
    {
        foreach (var item in _items)
        {
            if (item.id == id)
                return item;
        }

        return null;
    }

    public int GetItemCount(string? id) => Get(id)?.count ?? 0;

    public void Gain(string id, int count, string? where)
    {
        var item = GetOrAdd(id);
        item.Add(count);
        AnnounceGain(item, count, where, bought: where == Purchase);
    }

    /// <summary>Grants every reward line of a product.</summary>
    public void Gain(ShopItem newItem, string? where)
    {
        foreach (var line in newItem.rewards)
        {
            var item = GetOrAdd(line.itemId);
            if (line.IsInfinite)
                item.count = line.count;
            else
                item.Add(line.count);

            AnnounceGain(item, line.count, where, bought: where is Purchase or Recovery);
        }
    }

    /// <summary>Spends, and fails only when nothing is left: whoever needs the whole amount checks the count first.</summary>
    public bool Use(string id, int count, string? where)
    {
        if (Get(id) is not { count: not 0 } item)
            return false;
        if (item.IsInfinite)
            return true;

        item.Add(-(long)count);
        Wallet.FireItemChangedEvent(item, -count);
        Debugger.Assert(where != Purchase, "WalletInstance.Use where is iap!!");
        VEMLAHelper.logItemUse(id, count, item.count, where);
        return true;
    }

    /// <summary>Takes back what a product gave, as far as it is still there.</summary>
    public void Refund(ShopItem newItem)
    {
        foreach (var line in newItem.rewards)
        {
            if (Get(line.itemId) is not { } item)
                continue;

            if (line.IsInfinite)
                item.count = _cntx.GetInventoryItemByID(item.id)?.count ?? item.count;
            else
                item.Add(-line.count);

            Wallet.FireItemChangedEvent(item, -line.count);
        }
    }

    /// <summary>Moves the single balance of older saves into an item that is still empty.</summary>
    public void MigrationFromBalanceToInventory(string id)
    {
        var item = Get(id);
        Debugger.Assert(
            item is not null, "MigrationFromBalanceToInventory : you must prepare Inventory Item at Context _ Id : " + id);
        if (item is not { count: 0 })
            return;

        Debugger.Assert(item.consumable, "MigrationFromBalaceToInventory : plz set GameMoney's consumable to true ");
        item.Add(StoredForms.Int.Read(OldBalanceKey, absent: 0, lost: () => 0));
    }

    /// <summary>Stores the mended counts at once, before later saves push the whole ones out of the store.</summary>
    private void KeepAside(string damaged)
    {
        Preferences.SetString(DamagedKey, damaged);
        Save();
    }

    private static void AnnounceGain(InventoryItem item, int count, string? where, bool bought)
    {
        Wallet.FireItemChangedEvent(item, count);
        if (bought)
            VEMLAHelper.logItemBuy(item.id, count, item.count, where);
        else if (where != Restore)
            VEMLAHelper.logItemEarn(item.id, count, item.count, where);
    }

    private InventoryItem GetOrAdd(string id)
    {
        if (Get(id) is { } held)
            return held;

        var item = new InventoryItem(id, _cntx);
        _items.Add(item);
        return item;
    }
}
