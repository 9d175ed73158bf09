namespace OrbitSnap.Meta;

/// <summary>Asks whether to quit, and quits. Saving is left to the application's orderly end.</summary>
public sealed class ExitPopupHandler : PopupHandler
{
    public enum EXIT_RESULT
    {
        STAY = 0,
        QUIT = 1,
    }

    public required Label question { get; init; }

    /// <summary>Promises that the progress is kept only while saves work, as they stand when the question opens.</summary>
    private static string Question => Preferences.IsFailing
        ? "Do you want to quit the game?\nRecent progress is not saved."
        : "Do you want to quit the game?\nYour progress is saved.";

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        question.Text = Question;
    }

    public void OnClickOk()
    {
        ClickAndClose(EXIT_RESULT.QUIT);
        Application.Quit();
    }

    public void OnClickClose() => ClickAndClose(EXIT_RESULT.STAY);

    public void OnEscape() => Close(EXIT_RESULT.STAY);
}
