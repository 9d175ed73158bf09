namespace OrbitSnap.Meta;

/// <summary>A link of the rating chain: it can always be dismissed, and has no result.</summary>
public abstract class PromptHandler : PopupHandler
{
    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => Close();

    /// <summary>The answer to a button that leads on: this popup goes as the next one comes.</summary>
    protected void ClickAndShow(string nextPopup)
    {
        if (ClickAndClose())
            Scene.ShowPopup(nextPopup);
    }
}
