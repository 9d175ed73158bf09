/*
 * Runs the coin store's rows, prices and purchases. DoDataExchange stacks the rows and refreshes
 * the balance, while OnEnterPopup and OnLeavePopup bracket the subscription to wallet changes.
 * Purchases are passed on to the row or to Purchase, and alreadyChecking links them within one
 * visit.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Store;

/// <summary>The coin store: four coin packs and the removal of ads, all for real money.</summary>
public sealed class StorePopupHandler : PopupHandler
{
    public const float FirstRowY = 0.87f;
    public const float RowPitch = 1.67f;

    private const float RowZ = -5;

    /// <summary>Keeps one visit to the store from raising both prompts to save the progress.</summary>
    private bool alreadyChecking;

    public required SceneObject removeads { get; init; }
    public required Label removeadsPrice { get; init; }

    /// <summary>The coin rows, from the top down.</summary>
    public required StoreItem[] storeItems { get; init; }

    public required ItemCounter coincount { get; init; }
    public required SceneObject btnRestore { get; init; }

    /// <summary>The rows that are shown, from the top down.</summary>
    public List<SceneObject> items { get; } = [];

    public override void DoDataExchange()
    {
        SetItemList();
        SetText();
    }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        Wallet.itemChangedCallback += OnChangedItem;
        SetForm();
        alreadyChecking = false;
    }

    public override void OnLeavePopup()
    {
        base.OnLeavePopup();
        // Undoes the subscription made on entry; without this the static callback would go on
        // calling a closed popup.
        Wallet.itemChangedCallback -= OnChangedItem;
    }

    public void SetItemList()
    {
        items.Clear();
        removeads.Active = !Products.IsOwned(ItemIds.AdFree);
        if (removeads.Active)
            items.Add(removeads);
        items.AddRange(storeItems.Select(row => row.Owner));
        // Place 0 lies at 0.87 and place 1 at 0.87 - 1.67 = -0.8. Without the ad row, each coin
        // row moves up one place.
        foreach (var (place, row) in items.Index())
            row.At(0, FirstRowY - RowPitch * place, RowZ);
    }

    public void SetText() => coincount.Refresh();

    public void SetForm()
    {
        btnRestore.Active = false;
        removeadsPrice.Text = Products.Get(ProductIds.AdFree).PriceText();
        foreach (var row in storeItems)
            row.SetForm();
    }

    public void OnChangedItem(InventoryItem item, int count) => SetItemList();

    public void OnClickCoin(KitUIItem item)
    {
        UiSound.Button();
        RowOf(item).BuyCoin(alreadyChecking, bought =>
        {
            if (bought)
                StartRoutine(CoAnimationCoin(item));
        });
        // The call above has already taken the old value, so this affects only later purchases in
        // the visit, whatever the outcome of this one.
        alreadyChecking = true;
    }

    public void OnClickRemoveads()
    {
        UiSound.Button();
        Purchase.RemoveAds(Owner.Name, () =>
        {
            removeads.Active = false;
            // The |= operator evaluates its right side even when the flag is already true, so the
            // prompt is still requested, then with allowSecond false. A false result does not
            // clear the flag.
            alreadyChecking |= Purchase.PromptToSaveProgress(allowSecond: !alreadyChecking);
        });
    }

    public void OnClickRestore()
    {
        UiSound.Button();
        Scene.Lock(Purchase.BusyText);
        StoreService.ProcessRestoreAllPurchases(_ => Scene.Unlock());
    }

    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => Close();

    private Steps CoAnimationCoin(KitUIItem item)
    {
        var icon = RowOf(item).icon;
        icon.Punch();
        yield return coincount.Fly(icon.Position);
    }

    /// <summary>
    /// Relies on the button being a direct child of its row; nested any deeper, it would match no
    /// row and First would throw.
    /// </summary>
    private StoreItem RowOf(KitUIItem button) => storeItems.First(row => row.Owner == button.Owner.Parent);
}
