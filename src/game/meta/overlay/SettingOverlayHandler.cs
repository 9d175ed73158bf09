namespace OrbitSnap.Meta;

/// <summary>What stands over the map: the player's coins and stars, and the side buttons of events and offers.</summary>
public sealed partial class SettingOverlayHandler : Component, IUIOverlay
{
    /// <summary>How long the map must rest before the side buttons return.</summary>
    private const float RestSeconds = 0.1f;

    private bool isHide;
    private float hideTime;

    public required Label coincount { get; init; }
    public required Label starcount { get; init; }

    /// <summary>For developers: names the level data set, and switches it when pressed.</summary>
    public required UiButton dataSet { get; init; }

    public required SideColumn leftItem { get; init; }
    public required SideColumn rightItem { get; init; }

    public void DoDataExchange() { }

    public void OnEnterUIOveray(object param)
    {
        (isHide, hideTime) = (false, 0);
        SetText();
        SetStarCount();
        SetItemPosition();
        SetLuckySpin();
        SetQuestPopup();
        SetConnectButton();
        SetItemsPosition();
        dataSet.Owner.Active = Korvane.Profile.IsEnableCheat;
        ShowDataSet();
        Korvane.Wallet.itemChangedCallback += OnChangedItem;
    }

    /// <summary>Sent as the map begins to fade out: from then on no countdown may open a popup.</summary>
    public void StopCountdowns() => StopAllRoutines();

    public void OnLeaveUIOveray()
    {
        Korvane.Wallet.itemChangedCallback -= OnChangedItem;
        StopCountdowns();
    }

    public void SetText() => coincount.Text = NumberText.Grouped(Korvane.Wallet.GetItemCount(ItemIds.Coin));

    public void SetStarCount() => starcount.Text = NumberText.Grouped(DataContainer<Data.Root>.Data.StarCount());

    public void OnChangedItem(Korvane.InventoryItem item, int count) => SetText();

    /// <summary>Brings both columns home at once.</summary>
    public void SetItemPosition()
    {
        leftItem.JumpHome();
        rightItem.JumpHome();
    }

    public void SetLeftItemPosition() => leftItem.Stack();

    public void SetRightItemPosition() => rightItem.Stack();

    public void SetItemsPosition()
    {
        SetLeftItemPosition();
        SetRightItemPosition();
    }

    /// <summary>Sent for as long as the map moves: the side buttons stay off the screen until it rests.</summary>
    public void HideOverlay()
    {
        hideTime = 0;
        SlideColumns(isOut: true);
    }

    public void ShowOverlay() => SlideColumns(isOut: false);

    public void OnClickSetting()
    {
        UiSound.Button();
        Scene.QueuePopup(ScreenNames.SettingPopup, SettingPopupHandler.SettingMode);
    }

    /// <summary>The account button looks the same whether or not the player is synced.</summary>
    public void SetConnectButton() { }

    public void OnClickConnect()
    {
        if (AccountSync.State == AccountSync.NotSynced)
            Scene.ShowPopup(ScreenNames.SaveYourProgressPopup, onClose: _ => CheckFirebaseSync(AccountSync.NotSynced));
    }

    public void CheckFirebaseSync(int previousSync)
    {
        if (AccountSync.State == previousSync)
            return;
        SetConnectButton();
        if (AccountSync.State == AccountSync.Synced)
            RefreshMap();
    }

    public void OnClickDataSet() => DataSetLoader.Toggle(() =>
    {
        ShowDataSet();
        RefreshMap();
    });

    protected override void Update()
    {
        if (isHide && (hideTime += Time.Delta) >= RestSeconds)
            ShowOverlay();
    }

    private void RefreshMap()
    {
        Scene.SendMessage<LevelSceneHandler>(nameof(LevelSceneHandler.Refresh));
        SetStarCount();
    }

    private void ShowDataSet() => dataSet.Caption.Text = $"DataSet : {DataContainer<Data.Root>.postfix}";

    private void SlideColumns(bool isOut)
    {
        if (isHide == isOut)
            return;
        isHide = isOut;
        leftItem.Slide(isOut);
        rightItem.Slide(isOut);
    }

    /// <summary>Keeps a countdown from running twice. On a closed overlay none starts.</summary>
    private void Restart(string routine)
    {
        StopRoutine(routine);
        StartRoutine(routine);
    }
}
