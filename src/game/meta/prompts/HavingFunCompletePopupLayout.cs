/*
 * Builds the thanks popup, whose only answer does the same as the close button; being alone, it is
 * centred by PromptLayout at x = 0.
 */
namespace OrbitSnap.Meta;

public static class HavingFunCompletePopupLayout
{
    public static SceneObject Build() => new PromptLayout(
        ScreenNames.HavingFunCompletePopup,
        "Thank You!",
        nameof(HavingFunCompletePopupHandler.OnClickClose),
        "picture_thanks",
        "Your opinion helps us make\nOrbit Snap even better.",
        new PromptLayout.Answer("OK", nameof(HavingFunCompletePopupHandler.OnClickClose), Hue.Green))
        .HandledBy(new HavingFunCompletePopupHandler());
}
