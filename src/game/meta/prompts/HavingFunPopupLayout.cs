/*
 * Builds the opening question of the rating chain: "Not really" leads to the feedback request,
 * "Love it!" to the rating, and the close button to neither.
 */
namespace OrbitSnap.Meta;

public static class HavingFunPopupLayout
{
    public static SceneObject Build() => new PromptLayout(
        ScreenNames.HavingFunPopup,
        "Having Fun?",
        nameof(HavingFunPopupHandler.OnClickClose),
        "picture_fun",
        "How do you like your trip\nthrough the stars so far?",
        new PromptLayout.Answer("Not really", nameof(HavingFunPopupHandler.OnClickMail), Hue.Blue),
        new PromptLayout.Answer("Love it!", nameof(HavingFunPopupHandler.OnClickReview), Hue.Green))
        .HandledBy(new HavingFunPopupHandler());
}
