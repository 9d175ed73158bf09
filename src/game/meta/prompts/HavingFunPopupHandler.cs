namespace OrbitSnap.Meta;

/// <summary>Sends a happy player on to the rating, and an unhappy one to the feedback request.</summary>
public sealed class HavingFunPopupHandler : PromptHandler
{
    public void OnClickReview() => ClickAndShow(ScreenNames.RatePopup);

    public void OnClickMail() => ClickAndShow(ScreenNames.FeedBackPopup);
}
