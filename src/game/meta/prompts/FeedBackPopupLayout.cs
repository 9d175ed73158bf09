/*
 * Builds the feedback request, where the close button and "Not now" share one method that ends the
 * chain, while "Send" leads on to the thanks.
 */
namespace OrbitSnap.Meta;

public static class FeedBackPopupLayout
{
    public static SceneObject Build() => new PromptLayout(
        ScreenNames.FeedBackPopup,
        "Feedback",
        nameof(FeedBackPopupHandler.OnClickClose),
        "picture_feedback",
        "We would like to do better.\nWill you tell us how?",
        new PromptLayout.Answer("Not now", nameof(FeedBackPopupHandler.OnClickClose), Hue.Blue),
        new PromptLayout.Answer("Send", nameof(FeedBackPopupHandler.OnClickMail), Hue.Green))
        .HandledBy(new FeedBackPopupHandler());
}
