namespace OrbitSnap.Meta;

public static class ExitPopupLayout
{
    public static SceneObject Build() => new PromptLayout(
        ScreenNames.ExitPopup,
        "Leaving?",
        nameof(ExitPopupHandler.OnClickClose),
        "picture_goodbye",
        "Do you want to quit the game?\nYour progress is saved.",
        new PromptLayout.Answer("Quit", nameof(ExitPopupHandler.OnClickOk), Hue.Red),
        new PromptLayout.Answer("Stay", nameof(ExitPopupHandler.OnClickClose), Hue.Green))
        .HandledBy(new ExitPopupHandler());
}
