namespace OrbitSnap.Store;

/// <summary>The settings and the templates that the consent flow loads by name.</summary>
public static class ConsentResources
{
    public static void Register()
    {
        Resources.Register(RQConsentSetting.ResourceName, new RQConsentSetting(
            companyDisplayName: "Korvane",
            termsOfServiceURL: "https://example.com/terms",
            privacyPolicyURL: "https://example.com/privacy",
            advertisingPartnersURL: "https://example.com/advertising-partners",
            emailAddressForCRM: "privacy@example.com"));
        Resources.RegisterTemplate(nameof(RQConsent), ConsentLayouts.BuildRoot);
        Resources.RegisterTemplate(nameof(ConsentWorld), ConsentLayouts.BuildWorld);
        Resources.RegisterTemplate(nameof(ConsentTargetingAds), ConsentLayouts.BuildTargetingAds);
        foreach (var orientation in Enum.GetValues<ScreenOrientation>())
        {
            Resources.RegisterTemplate(NameOf<ConsentEU>(orientation), ConsentLayouts.BuildEU);
            Resources.RegisterTemplate(NameOf<ConsentKR>(orientation), ConsentLayouts.BuildKR);
        }
    }

    /// <summary>The template of a dialog that may have one for each way of holding the device.</summary>
    internal static string NameOf<TDialog>(ScreenOrientation orientation) => $"{typeof(TDialog).Name}_{orientation}";

    internal static T Load<T>(string name) where T : class =>
        Resources.Load<T>(name) ?? throw new KeyNotFoundException($"There is no resource '{name}'.");
}
