namespace OrbitSnap.Screens;

/// <summary>
/// Shows how many of an item the wallet holds, and receives the flights of rewards. It counts coins unless told
/// otherwise.
/// </summary>
public sealed class ItemCounter(Sprite icon, Label text) : Component
{
    private RewardFlight? flight;

    public Sprite Icon => icon;
    public Label Text => text;
    public string ItemId { get; private set; } = ItemIds.Coin;

    /// <summary>
    /// Keeps up with the wallet by itself while it is shown. A counter that receives rewards must not, since it has to
    /// show the old count until they land.
    /// </summary>
    public bool FollowsWallet { get; set; }

    /// <summary>Shows the wallet's count as it is now.</summary>
    public void Refresh() => text.Text = NumberText.Grouped(Korvane.Wallet.GetItemCount(ItemId));

    /// <summary>Turns to another item and shows its count.</summary>
    public void Show(string itemId, string sprite)
    {
        (ItemId, icon.SpriteName) = (itemId, sprite);
        Refresh();
    }

    /// <summary>Shows a reward that has been paid; see <see cref="RewardFlight"/>. The counter must be switched on.</summary>
    /// <param name="from">A world position.</param>
    public Routine Fly(Vector3 from, PathShape shape = PathShape.Straight) =>
        (flight ??= Owner.Add(new RewardFlight(this))).Play(from, shape);

    protected override void OnEnable()
    {
        Korvane.Wallet.itemChangedCallback += OnChangedItem;
        if (FollowsWallet)
            Refresh();
    }

    protected override void OnDisable() => Korvane.Wallet.itemChangedCallback -= OnChangedItem;

    private void OnChangedItem(Korvane.InventoryItem item, int change)
    {
        if (FollowsWallet)
            Refresh();
    }
}
