namespace OrbitSnap.Meta;

/// <summary>Asks whether to quit, and quits. Saving is left to the application's orderly end.</summary>
public sealed class ExitPopupHandler : PopupHandler
{
    public enum EXIT_RESULT
    {
        STAY = 0,
        QUIT = 1,
    }

    public void OnClickOk()
    {
        ClickAndClose(EXIT_RESULT.QUIT);
        Application.Quit();
    }

    public void OnClickClose() => ClickAndClose(EXIT_RESULT.STAY);

    public void OnEscape() => Close(EXIT_RESULT.STAY);
}
