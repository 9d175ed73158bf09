namespace OrbitSnap.Screens;

/// <summary>What most popups do alike: they sound as they come and go, and wear their trim at Christmas.</summary>
public abstract class PopupHandler : Component, IPopupWnd
{
    // Wired by PopupLayout.HandledBy.
    public Camera? cam { get; set; }
    public SceneObject? curtain { get; set; }
    public SceneObject? xmasDeco { get; set; }

    public virtual void DoDataExchange() { }

    public virtual void OnEnterPopup(object param) => UiSound.PopupIn();

    public virtual void OnLeavePopup() => UiSound.PopupOut();

    protected override void Awake() => xmasDeco?.Active = Director.IsChristmas();

    /// <summary>Closes this popup now, if it can. A timer or an animation calls <see cref="Scene.CloseSelf"/> instead.</summary>
    /// <returns>False while any popup is coming or going, or another lies over this one.</returns>
    protected bool Close(object? result = null) => Scene.TryCloseSelf(this, result);

    /// <summary>The answer to a button that closes the popup: the click, then <see cref="Close"/>.</summary>
    protected bool ClickAndClose(object? result = null)
    {
        UiSound.Button();
        return Close(result);
    }
}
