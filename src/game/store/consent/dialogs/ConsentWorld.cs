namespace OrbitSnap.Store;

/// <summary>The dialog for everywhere else: one tick for the terms.</summary>
public sealed class ConsentWorld : TermsDialog
{
    public required Label termsOfServiceLabel { get; init; }

    protected override bool IsAllTicked => termsOfServiceToggle.IsOn;

    public override void Initialize(RQConsentSetting setting)
    {
        base.Initialize(setting);
        termsOfServiceToggle.OnValueChanged += _ => OnValueChangeTermsOfServiceToggle();
        termsOfServiceLabel.Text = "Welcom!";
    }

    public void OnValueChangeTermsOfServiceToggle() => CheckToggleStatus();

    // This dialog is given no addresses, so its links lead nowhere and the layout keeps them switched off.
    public void OnClickTermsOfSercvicesLink() { }

    public void OnClickPrivacyPolicyLink() { }

    public void OnClickAdvertisingNetworksAndTheirPartnersLink() { }

    protected override void StoreAnswer() => Korvane.Platform.IsTOSAgreed = true;
}
