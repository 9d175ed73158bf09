namespace OrbitSnap.Screens;

/// <summary>
/// The one component on a screen's root that gives the screen its behaviour. <see cref="Scene"/> knows a screen's kind by
/// the handler's interface, but calls it by message, so every component of the root may listen.
/// </summary>
public interface IHandlerBase
{
    /// <summary>The screen has just been switched on; its entry message follows.</summary>
    void DoDataExchange();
}

/// <summary>A full-screen mode. It may also answer "OnDidEnterScene", "OnWillLeaveScene" and "OnEscape".</summary>
public interface IGameScene : IHandlerBase
{
    /// <param name="param">The opener's parameter, or the scene's own root when there is none.</param>
    void OnEnterScene(object param);

    void OnLeaveScene();
}

/// <summary>A dialog over the scene. It may also answer "OnDidEnterPopup", "OnWillLeavePopup" and "OnEscape".</summary>
public interface IPopupWnd : IHandlerBase
{
    /// <param name="param">The opener's parameter, or the popup's own root when there is none.</param>
    void OnEnterPopup(object param);

    void OnLeavePopup();
}

/// <summary>A layer between the scene and the popups.</summary>
public interface IUIOverlay : IHandlerBase
{
    /// <param name="param">The opener's parameter, or the overlay's own root when there is none.</param>
    void OnEnterUIOveray(object param);

    void OnLeaveUIOveray();
}

public interface IWidget : IHandlerBase;

public interface IDirector : IHandlerBase;
