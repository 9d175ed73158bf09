namespace OrbitSnap.Screens;

/// <summary>A component that follows the events of a <see cref="KitUIItem"/> while it is enabled.</summary>
public abstract class KitUIBaseItemControl : Component
{
    /// <summary>Unless set, the item on the same object.</summary>
    public KitUIItem? uiItem { get => field ??= HasOwner ? Owner.Get<KitUIItem>() : null; set; }

    public SceneObject? SendMessageTarget
    {
        get => uiItem?.sendMessageTarget;
        set => uiItem?.sendMessageTarget = value;
    }

    public static void ChangeActiveState(SceneObject target, bool isActive) => target.Active = isActive;

    public static void ChangeActiveStateIfPresent(SceneObject? target, bool isActive) => target?.Active = isActive;

    /// <summary>Sends at once, even while a button's handler runs.</summary>
    public void DoSendMessage(string methodName, object? parameter)
    {
        if (methodName.Length > 0)
            SendMessageTarget?.SendMessage(methodName, parameter, required: true);
    }
}
