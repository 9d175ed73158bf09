/*
 * Builds the rating request, where "Later" and the close button both just dismiss it, and "Rate"
 * closes it before asking for the rating.
 */
namespace OrbitSnap.Meta;

public static class RatePopupLayout
{
    public static SceneObject Build() => new PromptLayout(
        ScreenNames.RatePopup,
        "Rate Us",
        nameof(RatePopupHandler.OnClickClose),
        "picture_rate",
        "Enjoying Orbit Snap?\nA rating helps us a lot!",
        new PromptLayout.Answer("Later", nameof(RatePopupHandler.OnClickClose), Hue.Blue),
        new PromptLayout.Answer("Rate", nameof(RatePopupHandler.OnClickOk), Hue.Green))
        .HandledBy(new RatePopupHandler());
}
