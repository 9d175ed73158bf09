namespace OrbitSnap.Screens;

/// <summary>A control with one look while its item is down and another while it is up.</summary>
public abstract class KitUIUpDownControl : KitUIBaseItemControl
{
    /// <summary>Stays down until the finger lifts, even when it has slid off the item.</summary>
    public bool UseOnReleaseInsteadOfOnUp { get; set; }

    /// <summary>False for a control that comes up by itself.</summary>
    protected virtual bool WaitsForUp => true;

    public void InternalSetUseOnReleaseInsteadOfOnUp(bool state) => UseOnReleaseInsteadOfOnUp = state;

    public abstract void ButtonDown();

    public abstract void ButtonUp();

    protected override void OnEnable()
    {
        uiItem?.OnDown += ButtonDown;
        if (WaitsForUp && UseOnReleaseInsteadOfOnUp)
            uiItem?.OnRelease += ButtonUp;
        else if (WaitsForUp)
            uiItem?.OnUp += ButtonUp;
    }

    protected override void OnDisable()
    {
        uiItem?.OnDown -= ButtonDown;
        uiItem?.OnRelease -= ButtonUp;
        uiItem?.OnUp -= ButtonUp;
    }
}
