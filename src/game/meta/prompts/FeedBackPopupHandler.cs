namespace OrbitSnap.Meta;

/// <summary>The feedback request. Its button sends nothing; it only moves on to the thanks.</summary>
public sealed class FeedBackPopupHandler : PromptHandler
{
    public void OnClickMail() => ClickAndShow(ScreenNames.HavingFunCompletePopup);
}
