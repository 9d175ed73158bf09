namespace OrbitSnap.Store;

/// <summary>Sells the removal of ads. A player who has seen it three times may ask not to see it again.</summary>
public sealed class AdsFreePopupHandler : PopupHandler
{
    private const int ShowingsWithoutBox = 3;

    private bool dontShow;

    /// <summary>The box together with its label.</summary>
    public required SceneObject dontShowUI { get; init; }

    public required UiToggle checkIcon { get; init; }
    public required Label priceText { get; init; }

    private static Data.UserData User => DataContainer<Data.Root>.Data.userdata;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        priceText.Text = Products.Get(ProductIds.AdFree).PriceText();
        checkIcon.IsOn = dontShow = false;
        User.record.showAdsFreeCount++;
        User.SaveContext();
        dontShowUI.Active = User.record.showAdsFreeCount > ShowingsWithoutBox;
    }

    public void OnClickDontShow()
    {
        UiSound.Button();
        dontShow = !dontShow;
        checkIcon.IsOn = User.record.dontShowAdsFree = dontShow;
        User.SaveContext();
    }

    public void OnClickBuy()
    {
        UiSound.Button();
        if (Products.IsOwned(ItemIds.AdFree))
            return;

        var purchase = new Purchase(ProductIds.AdFree);
        purchase.Run(bought =>
        {
            if (!bought)
                return;

            purchase.CheckDelivery(Owner.Name);
            purchase.ReportIfFirst();
            Scene.CloseSelf(this);
            Purchase.PromptToSaveProgress();
        });
    }

    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => Close();
}
