/*
 * Handlers that write each message they get into a list shared by the screens, as the owner's name
 * and the method's name. The three sealed classes add only the interface that makes a probe a
 * scene, a popup or an overlay.
 */
using System.Runtime.CompilerServices;

namespace OrbitSnap.Tests.Screens;

/// <summary>A handler that notes every message.</summary>
internal abstract class Probe(List<string> log) : Component, IHandlerBase
{
    /// <summary>
    /// Holds the last parameter that was not null; entering with null leaves the earlier one in
    /// place.
    /// </summary>
    public object? Param { get; private set; }

    public void DoDataExchange() => Note();
    public void OnEnterScene(object param) => Note(param);
    public void OnDidEnterScene() => Note();
    public void OnWillLeaveScene() => Note();
    public void OnLeaveScene() => Note();
    public void OnEnterPopup(object param) => Note(param);
    public void OnDidEnterPopup() => Note();
    public void OnWillLeavePopup() => Note();
    public void OnLeavePopup() => Note();
    public void OnEnterUIOveray(object param) => Note(param);
    public void OnLeaveUIOveray() => Note();
    public void OnEscape() => Note();
    public void OnOrientationChanged() => Note();
    public void OnClickButton() => Note();

    public Steps CoOnClickSlow()
    {
        Note();
        yield return Wait.Seconds(3);
    }

    /// <summary>
    /// Waits a frame first, so the exception comes out of a running routine and not out of the
    /// click itself.
    /// </summary>
    public Steps CoOnClickBroken()
    {
        yield return Wait.Frame;
        OnClickBroken();
    }

    public void OnClickBroken() => throw new InvalidOperationException("broken");

    /// <summary>
    /// The compiler fills in the caller's name, so renaming a method above changes the log lines
    /// that tests compare.
    /// </summary>
    private void Note(object? param = null, [CallerMemberName] string message = "")
    {
        Param = param ?? Param;
        log.Add($"{Owner.Name}.{message}");
    }
}

internal sealed class ProbeScene(List<string> log) : Probe(log), IGameScene;

internal sealed class ProbePopup(List<string> log) : Probe(log), IPopupWnd;

internal sealed class ProbeOverlay(List<string> log) : Probe(log), IUIOverlay;
