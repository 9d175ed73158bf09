/*
 * Walks through the consent dialogs: the general terms, the EU and Korean variants, and the later
 * change of the choice about targeted ads. Tests open a dialog through RQConsent, fetch it with
 * Shown, tap its controls, and then look at the stored answers, the callback count and the input
 * lock. The dialog has to be fetched before a tap because Shown also gives it time to appear.
 */
namespace OrbitSnap.Tests.Store;

public sealed class ConsentTests : StoreVisit
{
    private int finishes;

    private static (string Terms, string Ads) Stored =>
        (Preferences.GetString("TOS_Agreed"), Preferences.GetString("Targeting_Ads_Agreed"));

    [Fact]
    public void TheTermsAreAskedForOnceAndMustBeTicked()
    {
        RQConsent.Begin(() => Assert.Fail("A later call replaces this one."));
        // One callback is kept at a time. The first would fail the test if it ever ran, so this
        // call must replace it.
        RQConsent.Begin(() => finishes++);
        var dialog = Shown<ConsentWorld>();

        // Pressing start without the tick finishes nothing, leaves the scene locked and keeps the
        // button grey.
        Tap(dialog.startButtonImage);
        Assert.Equal((0, true, Hue.Grey), (finishes, Scene.IsLocked, dialog.startButtonImage.Hue));
        Tap(dialog.termsOfServiceToggle);
        Assert.Equal(Hue.Green, dialog.startButtonImage.Hue);
        Tap(dialog.startButtonImage);
        Assert.Equal((1, false, false), (finishes, Scene.IsLocked, dialog.IsRunning));

        Game.Restart(orderly: false);
        // With the agreement stored, the callback runs within Begin itself: the count goes from 1
        // to 2 without a dialog or a lock.
        RQConsent.Begin(() => finishes++);
        Assert.Equal((2, false), (finishes, Scene.IsLocked));
        Assert.Null(Stage.Find<ConsentDialog>());
    }

    [Theory]
    [InlineData(false, true, "", "", "grey")]
    [InlineData(true, false, "yes", "no", "grey")]
    [InlineData(true, true, "yes", "yes", "green")]
    public void InTheEUTargetedAdsAreOptional(bool terms, bool ads, string storedTerms, string storedAds, string look)
    {
        RQConsent.Instance.ShowTOSEU(ScreenOrientation.Portrait);
        var dialog = Shown<ConsentEU>();

        if (terms)
            Tap(dialog.termsOfServiceToggle);
        if (ads)
            Tap(dialog.targetingAdsToggle);
        Tap(dialog.startButtonImage);

        Assert.Equal((storedTerms, storedAds), Stored);
        Assert.Equal((look, !terms), (dialog.startButtonImage.Hue.Name, dialog.IsRunning));
    }

    [Fact]
    public void TheLinksOpenTheThreeDocumentsOnADeviceThatLiesOnItsSide()
    {
        DeviceScreen.Current.Orientation = ScreenOrientation.LandscapeLeft;
        RQConsent.Instance.ShowTOSEU(ScreenOrientation.LandscapeLeft);
        // The query is lazy, so ToList below finishes the walk through the tree before the first
        // tap can change anything in it.
        var links = Shown<ConsentEU>().Owner.Subtree().Where(node => node.Name.EndsWith("Link", StringComparison.Ordinal));

        foreach (var link in links.ToList())
            Game.Tap(link);

        var pages = Fakes.Device.OpenedUrls.Select(url => new Uri(url).AbsolutePath);
        Assert.Equal(["/terms", "/privacy", "/advertising-partners"], pages);
    }

    [Fact]
    public void InKoreaBothBoxesAreRequired()
    {
        RQConsent.Instance.ShowTOSKR(ScreenOrientation.Portrait);
        var dialog = Shown<ConsentKR>();

        Tap(dialog.termsOfServiceToggle);
        Tap(dialog.startButtonImage);
        // One tick of two is not enough, so the press on start before this line must not count as
        // agreement.
        Assert.False(Korvane.Platform.IsTOSAgreed);
        Tap(dialog.protectionPolicyToggle);
        Tap(dialog.startButtonImage);

        Assert.Equal((1, true), (Preferences.GetInt("RQ_TermsAgree"), Korvane.Platform.IsTOSAgreed));
    }

    [Theory]
    [InlineData(true, "no")]
    [InlineData(false, "yes")]
    public void TheChoiceAboutTargetedAdsCanBeChangedAndInputComesBack(bool before, string after)
    {
        Korvane.Platform.IsTargetingAdsAgreed = before;
        // This popup lies beneath the dialog. Closing it at the end shows that input works again
        // once the dialog is done.
        Open(ScreenNames.AlertPopup);
        RQConsent.ShowOptOutAdsSetting(() => finishes++);
        var dialog = Shown<ConsentTargetingAds>();
        Assert.Equal(before, dialog.targetingAdsToggle.IsOn);

        // The toggle starts from the stored choice, so one tap reverses it: true becomes "no" and
        // false becomes "yes".
        Tap(dialog.targetingAdsToggle);
        Tap(dialog.Owner.GetInChildren<UiButton>()!);

        Assert.Equal((after, 1), (Stored.Ads, finishes));
        TapAndSettle("close");
        Assert.Null(Game.PopupName);
    }

    /// <summary>
    /// Fails unless exactly one consent dialog exists and its type is T itself, since IsType does
    /// not accept a derived class.
    /// </summary>
    private T Shown<T>() where T : ConsentDialog
    {
        Game.Run(0.5f);
        return Assert.IsType<T>(Assert.Single(Stage.FindAll<ConsentDialog>()));
    }

    private void Tap(Component control) => Game.Tap(control.Owner);
}
