namespace OrbitSnap.Store;

/// <summary>
/// The player's account. Its tokens are secrets that the login service stores: the game asks only whether they are there,
/// and clears them. It never hands them on, shows them or logs them.
/// </summary>
public static class MultiLogin
{
    private const string GoogleIdTokenKey = "GOOGLE_ID_TOKEN";
    private const string FacebookTokenKey = "FB_TOKEN";
    private const string NoToken = "NONE";
    private const string Facebook = "fb";

    private static readonly (string Key, string Absent)[] AccountKeys =
    [
        (GoogleIdTokenKey, NoToken),
        ("GOOGLE_ACCESS_TOKEN", NoToken),
        (FacebookTokenKey, NoToken),
        ("DATASYNC_FB_USERID", "none"),
        ("PICTURE", ""),
        ("FB_EMAIL", ""),
    ];

    private static ILoginService Service => World.Current.Service<ILoginService>();

    public static string GetMyId() => Service.UserId;

    public static bool IsLogin() => Service.IsSignedIn;

    /// <summary>The kind of the stored account: "google", "fb" or "none".</summary>
    public static string GetWhereLogin() =>
        HasToken(GoogleIdTokenKey) ? "google" : HasToken(FacebookTokenKey) ? Facebook : "none";

    /// <summary>Signs in again with the stored account. Only an "fb" account can; for any other no answer comes.</summary>
    public static void LoginFirebase(Action<bool> callback)
    {
        if (GetWhereLogin() == Facebook)
            LoginFaceBook(false, callback);
    }

    public static void LoginFaceBook(bool _isDayaSync, Action<bool> callback) => Service.SignIn(_isDayaSync, callback);

    /// <summary>Ends the link on this device, whichever kind of account it was made with.</summary>
    public static void LogOut()
    {
        Preferences.SetInt(AccountSync.Key, AccountSync.NotSynced);
        foreach (var (key, absent) in AccountKeys)
            Preferences.SetString(key, absent);
        Preferences.Purge();
    }

    private static bool HasToken(string key) => StoredForms.Text.Read(key, absent: NoToken, lost: () => NoToken) != NoToken;
}
