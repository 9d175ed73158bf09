/*
 * Edits one stored flag, the consent to targeted ads. Show loads it into the toggle; OnClickSave
 * writes the toggle back and raises OnDidClickSave, on which RQConsent hides the dialog and
 * finishes the flow.
 */
namespace OrbitSnap.Store;

/// <summary>Shows the stored choice about targeted ads, and saves a new one.</summary>
public sealed class ConsentTargetingAds : ConsentDialog
{
    private string advertisingPartnersURL = "";
    private string privacyPolicyURL = "";

    public event Action? OnDidClickSave;

    public required Toggle targetingAdsToggle { get; init; }
    public required Label termsOfServiceLabel { get; init; }

    public override void Initialize(RQConsentSetting setting)
    {
        (advertisingPartnersURL, privacyPolicyURL) = (setting.advertisingPartnersURL, setting.privacyPolicyURL);
        FillIn(termsOfServiceLabel, setting.companyDisplayName);
    }

    public override void Show()
    {
        // The dialog is reused, so showing it again drops a change that was not saved.
        targetingAdsToggle.IsOn = Korvane.Platform.IsTargetingAdsAgreed;
        base.Show();
    }

    public void OnClickSave()
    {
        UiSound.Button();
        // Stored before the event, whose subscriber runs the flow's callback.
        Korvane.Platform.IsTargetingAdsAgreed = targetingAdsToggle.IsOn;
        OnDidClickSave?.Invoke();
    }

    public void OnClickPrivacyPolicyLink() => Application.OpenUrl(privacyPolicyURL);

    public void OnClickAdvertisingNetworksAndTheirPartnersLink() => Application.OpenUrl(advertisingPartnersURL);
}
