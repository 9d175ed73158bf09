/*
 * Builds the quit question with an empty sentence, because the handler writes it on every opening;
 * the prompt is kept in a variable to hand over that label.
 */
namespace OrbitSnap.Meta;

public static class ExitPopupLayout
{
    public static SceneObject Build()
    {
        var prompt = new PromptLayout(
            ScreenNames.ExitPopup,
            "Leaving?",
            nameof(ExitPopupHandler.OnClickClose),
            "picture_goodbye",
            "",
            new PromptLayout.Answer("Quit", nameof(ExitPopupHandler.OnClickOk), Hue.Red),
            new PromptLayout.Answer("Stay", nameof(ExitPopupHandler.OnClickClose), Hue.Green));
        return prompt.HandledBy(new ExitPopupHandler { question = prompt.Question });
    }
}
