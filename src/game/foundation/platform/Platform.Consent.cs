namespace OrbitSnap.Korvane;

public static partial class Platform
{
    private const string Yes = "yes";
    private const string No = "no";

    /// <summary>A value's name is its preference key, which holds "yes" or "no".</summary>
    public enum CONSENT
    {
        TOS_Agreed,
        Targeting_Ads_Agreed,
    }

    /// <summary>The keys under which older versions stored 1 for accepted terms.</summary>
    public enum CONSENT_DEPRECATED
    {
        GDPR_Agreed,
        RQ_TermsAgree,
    }

    /// <summary>An agreement under an older key is carried over on every read, and so outweighs a "no".</summary>
    public static bool IsTOSAgreed
    {
        get
        {
            var oldKeys = Enum.GetNames<CONSENT_DEPRECATED>();
            if (oldKeys.Any(key => StoredForms.Int.Read(key, absent: 0, lost: () => 0) == 1))
            {
                Array.ForEach(oldKeys, key => Preferences.SetInt(key, 1));
                SetConsentAgree(CONSENT.TOS_Agreed, true);
            }

            return GetConsentAgree(CONSENT.TOS_Agreed);
        }
        set => SetConsentAgree(CONSENT.TOS_Agreed, value);
    }

    public static bool IsTargetingAdsAgreed
    {
        get => GetConsentAgree(CONSENT.Targeting_Ads_Agreed);
        set => SetConsentAgree(CONSENT.Targeting_Ads_Agreed, value);
    }

    public static bool GetConsentAgree(CONSENT type) => StoredForms.Text.Read(type.ToString(), absent: "", lost: () => "") == Yes;

    public static void SetConsentAgree(CONSENT type, bool isAgree)
    {
        Preferences.SetString(type.ToString(), isAgree ? Yes : No);
        Preferences.Flush();
    }

    /// <summary>Whether the player is in the EU's consent region. Nothing tells the game its region, so never.</summary>
    public static bool IsEU() => false;

    /// <summary>Where modules that depend on consent would be told of a change. There are none.</summary>
    public static void PlatformModulesGDPRStateChange(bool isAgreed) { }
}
