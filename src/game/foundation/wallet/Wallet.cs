/*
 * Gives the game one static entry to the player's inventory. The wallet and its listeners live in
 * a WalletState that is looked up through World.Current on each access. Operations are forwarded
 * to the current WalletInstance, which reports back through the Fire methods. A wallet must
 * therefore be made current before its Load runs, or the events of loading reach nobody.
 */
namespace OrbitSnap.Korvane;

/// <summary>The current inventory. Without one, every operation does nothing and answers null, 0 or false.</summary>
public static class Wallet
{
    /// <summary>An item and the signed amount that was asked for, raised inside the call that changed it.</summary>
    public static event Action<InventoryItem, int>? itemChangedCallback
    {
        add => State.ItemChanged += value;
        remove => State.ItemChanged -= value;
    }

    /// <summary>
    /// Raised at the end of Load, when the stored counts are in place.
    /// </summary>
    public static event Action? loadingDoneCallback
    {
        add => State.LoadingDone += value;
        remove => State.LoadingDone -= value;
    }

    /// <summary>Replacing a loaded wallet saves it first.</summary>
    public static WalletInstance? current
    {
        get => State.Current;
        set
        {
            Save();
            State.Current = value;
        }
    }

    /// <summary>
    /// The live list, not a copy: edits made through it raise no event.
    /// </summary>
    public static List<InventoryItem>? inventory => current?.inventory;

    public static bool hasNonConsumable => current?.hasNonConsumable ?? false;

    private static WalletState State => World.Current.State<WalletState>();

    public static bool IsValid() => current is { loaded: true };

    public static InventoryItem? Get(string? id) => current?.Get(id);

    /// <summary>
    /// An infinite item answers its raw count, negative or int.MaxValue, so check IsInfinite before
    /// calculating with it.
    /// </summary>
    public static int GetItemCount(string? id) => current?.GetItemCount(id) ?? 0;

    public static void Gain(string id, int count, string? where) => current?.Gain(id, count, where);

    /// <inheritdoc cref="WalletInstance.Gain(ShopItem, string)"/>
    public static void Gain(ShopItem newItem, string? where) => current?.Gain(newItem, where);

    /// <inheritdoc cref="WalletInstance.Use"/>
    public static bool Use(string id, int count, string? where = null) => current?.Use(id, count, where) ?? false;

    public static void Refund(ShopItem newItem) => current?.Refund(newItem);

    public static void MigrationFromBalanceToInventory(string id) => current?.MigrationFromBalanceToInventory(id);

    public static bool Save() => current?.Save() ?? false;

    /// <summary>
    /// The count has already changed here, and delta may exceed the real change: using 5 of 3 coins
    /// reports -5.
    /// </summary>
    public static void FireItemChangedEvent(InventoryItem item, int delta)
    {
        if (current is not null)
            State.ItemChanged?.Invoke(item, delta);
    }

    public static void FireLoadingDoneEvent()
    {
        if (current is not null)
            State.LoadingDone?.Invoke();
    }

    private sealed class WalletState
    {
        public WalletInstance? Current;
        public Action<InventoryItem, int>? ItemChanged;
        public Action? LoadingDone;
    }
}
