namespace OrbitSnap.Editor;

// Closing the window loses a board that is not saved, so then the designer is asked first, with the back key's question.
public sealed partial class EditSceneHandler
{
    /// <summary>The board and its rules when they last matched a level file or the build, or were emptied for the scene.</summary>
    private string stored = "";

    private bool isAskingToClose;

    /// <summary>Whether the board or its rules differ from what was last loaded or saved.</summary>
    private bool HasUnsavedEdits => JsonWriter.Serialize(GetLevel()) != stored;

    protected override bool OnCloseRequested()
    {
        if (!HasUnsavedEdits)
            return true;

        // The window may be closed again while the question is up.
        if (!isAskingToClose)
        {
            isAskingToClose = true;
            Alerts.Leave.Ask(isYes =>
            {
                isAskingToClose = false;
                if (isYes)
                    Application.Quit();
            });
        }

        return false;
    }

    /// <summary>Takes what the board shows now as stored.</summary>
    private void MarkStored() => stored = JsonWriter.Serialize(GetLevel());
}
