namespace OrbitSnap.Screens;

// What an item tells: events for the controls beside it, and messages by name for its screen.
public sealed partial class KitUIItem
{
    /// <summary>A handler whose name begins so is a routine; no other message is sent until it has ended.</summary>
    public const string RoutinePrefix = "CoOn";

    private bool isHoverOver;

    public event Action? OnDown;
    public event Action? OnUp;
    public event Action? OnClick;
    public event Action? OnRelease;
    public event Action? OnHoverOver;
    public event Action? OnHoverOut;
    public event Action<KitUIItem>? OnDownUIItem;
    public event Action<KitUIItem>? OnUpUIItem;
    public event Action<KitUIItem>? OnClickUIItem;
    public event Action<KitUIItem>? OnReleaseUIItem;
    public event Action<KitUIItem>? OnHoverOverUIItem;
    public event Action<KitUIItem>? OnHoverOutUIItem;

    /// <summary>Some item's handler is running. Meanwhile the messages of all items are dropped, not queued.</summary>
    public static bool IsExcuteButton
    {
        get => World.Current.State<Dispatch>().IsBusy;
        set => World.Current.State<Dispatch>().IsBusy = value;
    }

    /// <summary>Receives the messages, each with this item as its argument. Without one nothing is sent.</summary>
    public SceneObject? sendMessageTarget { get; set; }

    /// <summary>Runs the handlers that are routines.</summary>
    public Component? sendMessageTargetComponent { get; set; }

    public string SendMessageOnDownMethodName { get; set; } = "";
    public string SendMessageOnUpMethodName { get; set; } = "";
    public string SendMessageOnClickMethodName { get; set; } = "";
    public string SendMessageOnReleaseMethodName { get; set; } = "";

    public static bool IsRoutineName(string methodName) => methodName.StartsWith(RoutinePrefix, StringComparison.Ordinal);

    /// <summary>Addresses the messages to a handler that is already on its object.</summary>
    public void SendTo(Component handler) => (sendMessageTarget, sendMessageTargetComponent) = (handler.Owner, handler);

    /// <summary>Reports that the pointer has come over the item; false when it was there already.</summary>
    public bool HoverOver(KitUIItem? prevHover)
    {
        if (isHoverOver)
            return false;

        prevHover?.HoverOut(this);
        isHoverOver = true;
        Report(OnHoverOver, OnHoverOverUIItem);
        return true;
    }

    /// <summary>Reports that the pointer has left the item, unless it went to an item inside this one.</summary>
    public void HoverOut(KitUIItem? currHoverButton)
    {
        if (!isHoverOver || CheckIsUIItemChildOfMe(currHoverButton))
            return;

        isHoverOver = false;
        Report(OnHoverOut, OnHoverOutUIItem);
    }

    public void DoSendMessage(string methodName)
    {
        if (sendMessageTarget != null && methodName.Length > 0 && !IsExcuteButton)
            TaskManager.StartRoutine(CoSendMessage(methodName));
    }

    public Steps CoSendMessage(string methodName)
    {
        IsExcuteButton = true;
        try
        {
            if (IsRoutineName(methodName))
                yield return sendMessageTargetComponent?.StartRoutine(methodName, this);
            else
                sendMessageTarget?.SendMessage(methodName, this, required: sendMessageTarget.ActiveInHierarchy);
        }
        finally
        {
            // Also when the handler was stopped or has failed: the flag would otherwise deaden every button for good.
            IsExcuteButton = false;
        }
    }

    private void ReportDown() => Report(OnDown, OnDownUIItem, SendMessageOnDownMethodName);

    private void ReportUp() => Report(OnUp, OnUpUIItem, SendMessageOnUpMethodName);

    private void ReportClick() => Report(OnClick, OnClickUIItem, SendMessageOnClickMethodName);

    private void ReportRelease() => Report(OnRelease, OnReleaseUIItem, SendMessageOnReleaseMethodName);

    private void Report(Action? plain, Action<KitUIItem>? withItem, string methodName = "")
    {
        plain?.Invoke();
        withItem?.Invoke(this);
        DoSendMessage(methodName);
    }

    private sealed class Dispatch
    {
        public bool IsBusy { get; set; }
    }
}
