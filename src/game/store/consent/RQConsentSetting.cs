namespace OrbitSnap.Store;

/// <summary>What the consent dialogs say about the publisher, and where they send the player to read more.</summary>
public sealed record RQConsentSetting(
    string companyDisplayName,
    string termsOfServiceURL,
    string privacyPolicyURL,
    string advertisingPartnersURL,
    string emailAddressForCRM)
{
    public const string ResourceName = "Korvane";

    public bool DidFillEverything() =>
        !new[] { companyDisplayName, termsOfServiceURL, privacyPolicyURL, advertisingPartnersURL, emailAddressForCRM }
            .Any(string.IsNullOrEmpty);
}
