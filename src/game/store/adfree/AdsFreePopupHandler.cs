/*
 * Sells the removal of ads and keeps count of how often it has been offered. OnEnterPopup clears
 * the tick, shows the price and saves the raised count, which decides whether the opt-out box
 * appears. A click on the box changes the field, the icon and the saved record together.
 */
namespace OrbitSnap.Store;

/// <summary>Sells the removal of ads. A player who has seen it three times may ask not to see it again.</summary>
public sealed class AdsFreePopupHandler : PopupHandler
{
    private const int ShowingsWithoutBox = 3;

    private bool dontShow;

    /// <summary>The box together with its label.</summary>
    public required SceneObject dontShowUI { get; init; }

    public required SceneObject checkIcon { get; init; }
    public required Label priceText { get; init; }

    private static Data.UserData User => DataContainer<Data.Root>.Data.userdata;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        priceText.Text = Products.Get(ProductIds.AdFree).PriceText();
        checkIcon.Active = dontShow = false;
        User.record.showAdsFreeCount++;
        User.SaveContext();
        // The count already includes this showing, so the box first appears on the fourth: 3 > 3
        // is false, 4 > 3 is true.
        dontShowUI.Active = User.record.showAdsFreeCount > ShowingsWithoutBox;
    }

    public void OnClickDontShow()
    {
        UiSound.Button();
        dontShow = !dontShow;
        checkIcon.Active = User.record.dontShowAdsFree = dontShow;
        User.SaveContext();
    }

    public void OnClickBuy()
    {
        UiSound.Button();
        Purchase.RemoveAds(Owner.Name, () =>
        {
            // Closes first, so that the prompt to save progress does not open over this popup.
            Scene.CloseSelf(this);
            Purchase.PromptToSaveProgress();
        });
    }

    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => Close();
}
