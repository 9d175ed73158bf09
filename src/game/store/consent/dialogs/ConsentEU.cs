/*
 * Takes two answers from the player and stores both when the start button is accepted. Initialize
 * clears the ticks, hooks both toggles to CheckToggleStatus and keeps the link addresses. A press
 * on start passes through CanStart and StoreAnswer, and then raises the event on which RQConsent
 * hides the dialog.
 */
namespace OrbitSnap.Store;

/// <summary>Asks for the terms, which are required, and for targeted ads, which are not.</summary>
public sealed class ConsentEU : TermsDialog
{
    private string termsOfServiceURL = "";
    private string privacyPolicyURL = "";
    private string advertisingPartnersURL = "";

    public required Toggle targetingAdsToggle { get; init; }
    public required Label termsOfServiceCompanyLabel { get; init; }
    public required Label personalCompanyLabel { get; init; }

    protected override bool IsAllTicked => termsOfServiceToggle.IsOn && targetingAdsToggle.IsOn;
    /// <summary>
    /// Looser than IsAllTicked: with the terms ticked and the ads not, the button stays grey, yet a
    /// press on it goes through.
    /// </summary>
    protected override bool CanStart => termsOfServiceToggle.IsOn;

    public override void Initialize(RQConsentSetting setting)
    {
        // Cleared before the base call, which colours the button from both toggles.
        targetingAdsToggle.IsOn = false;
        base.Initialize(setting);
        termsOfServiceToggle.OnValueChanged += _ => OnValueChangeTermsOfServiceToggle();
        targetingAdsToggle.OnValueChanged += _ => OnValueChangeTargetingAdsToggle();
        (_, termsOfServiceURL, privacyPolicyURL, advertisingPartnersURL, _) = setting;
        FillIn(termsOfServiceCompanyLabel, setting.companyDisplayName);
        FillIn(personalCompanyLabel, setting.companyDisplayName);
    }

    public void OnValueChangeTermsOfServiceToggle() => CheckToggleStatus();

    public void OnValueChangeTargetingAdsToggle() => CheckToggleStatus();

    public void OnClickTermsOfSercvicesLink() => Application.OpenUrl(termsOfServiceURL);

    public void OnClickPrivacyPolicyLink() => Application.OpenUrl(privacyPolicyURL);

    public void OnClickAdvertisingNetworksAndTheirPartnersLink() => Application.OpenUrl(advertisingPartnersURL);

    protected override void StoreAnswer()
    {
        Korvane.Platform.IsTOSAgreed = true;
        // False is written as well, so starting without this tick replaces an earlier yes.
        Korvane.Platform.IsTargetingAdsAgreed = targetingAdsToggle.IsOn;
    }
}
