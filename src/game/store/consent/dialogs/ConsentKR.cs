namespace OrbitSnap.Store;

/// <summary>Korea's dialog: both the terms and the policy on personal data must be accepted.</summary>
public sealed class ConsentKR : TermsDialog
{
    public required Toggle protectionPolicyToggle { get; init; }
    public required Label termsOfServicesLabel { get; init; }

    protected override bool IsAllTicked => termsOfServiceToggle.IsOn && protectionPolicyToggle.IsOn;

    public override void Initialize(RQConsentSetting setting)
    {
        protectionPolicyToggle.IsOn = false;
        base.Initialize(setting);
        termsOfServiceToggle.OnValueChanged += _ => OnClickTermsOfServiceToggle();
        protectionPolicyToggle.OnValueChanged += _ => OnClickProtectionPolicyToggle();
        var contact = setting.emailAddressForCRM;
        FillIn(termsOfServicesLabel, setting.companyDisplayName, setting.privacyPolicyURL, contact, contact);
    }

    public void OnClickTermsOfServiceToggle() => CheckToggleStatus();

    public void OnClickProtectionPolicyToggle() => CheckToggleStatus();

    /// <summary>Under the older key, which the platform carries over when it is next asked.</summary>
    protected override void StoreAnswer()
    {
        Preferences.SetInt(nameof(Korvane.Platform.CONSENT_DEPRECATED.RQ_TermsAgree), 1);
        Preferences.Flush();
    }
}
