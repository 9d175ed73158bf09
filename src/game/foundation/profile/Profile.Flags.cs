/*
 * Answers questions about one integer, kept in the state and in the preferences. Every flag and
 * the ad frequency are read through UserLv, which lets Init load the stored word on first use.
 * Init passes it to SetUserLv, which caches it, writes it back and applies its side effects. A
 * cached 0 means not loaded yet.
 */
using OrbitSnap.Korvane.Diagnostics;
using static System.FormattableString;

namespace OrbitSnap.Korvane;

// The flag word, which switches test and debug behaviour on. Only an outside edit of its stored value changes it.
public static partial class Profile
{
    public const int SUPERUSER = 1 << 30;
    public const int LOG_LOCAL = 1 << 29;
    public const int LOG_REMOTE = 1 << 28;
    public const int ENABLE_CHEAT = 1 << 27;
    public const int AD_TEST = 1 << 26;
    public const int DUMMY_IAP = 1 << 25;
    public const int DUMMY_AD = 1 << 24;
    public const int ECHO_INPUT = 1 << 23;
    public const int BIG_MOUTH = 1 << 22;
    public const int IAP_WHALE = 1 << 14;

    /// <summary>Four bits that hold the frequency of ads, in quarters.</summary>
    public const int AD_FREQ = 0xF << AdFrequencyShift;

    public const int F_QUARTER = 1;
    public const int F_HALF = 2;
    public const int F_ONE = 4;
    public const int F_TWO = 8;
    public const int F_THREE = 12;

    /// <summary>
    /// 4 &lt;&lt; 8 is 1024: every flag off and an ad frequency of 4 quarters, or 1.0.
    /// </summary>
    public const int DEFAULT_USER_LV = F_ONE << AdFrequencyShift;

    private const int AdFrequencyShift = 8;
    private const string UserLvKey = "Profile.userLv";

    /// <summary>The object by which an automated ad test recognises a game that is ready for it.</summary>
    private const string AdTestMarker = "AppiumServer";

    public static int UserLv
    {
        get
        {
            Init();
            return State.userLv;
        }
    }

    public static bool IsSuperUser => Has(SUPERUSER);
    public static bool IsLogLocal => Has(LOG_LOCAL);
    public static bool IsLogRemote => Has(LOG_REMOTE);
    public static bool IsEnableCheat => Has(ENABLE_CHEAT);
    public static bool IsAdTest => Has(AD_TEST);
    public static bool IsDummyIAP => Has(DUMMY_IAP);
    public static bool IsDummyAD => Has(DUMMY_AD);
    public static bool IsEchoInput => Has(ECHO_INPUT);
    public static bool IsBigMouth => Has(BIG_MOUTH);
    public static bool IsIapWhale => Has(IAP_WHALE);

    /// <summary>
    /// Masks before shifting, so flags above the field don't leak in; the result runs from 0 to
    /// 3.75.
    /// </summary>
    public static float AdFrequency => GetFloat4Bit((UserLv & AD_FREQ) >> AdFrequencyShift);

    public static float GetFloat4Bit(int iv) => iv * 0.25f;

    public static void SetUserLv(int lv)
    {
        // Must come before the flag reads below: while the cache is 0, they would call Init and
        // end up here again without end. Zero and negative words become the default, so bit 31
        // can't serve as a flag.
        State.userLv = lv > 0 ? lv : DEFAULT_USER_LV;
        Preferences.SetInt(UserLvKey, State.userLv);
        Debugger.EnableLocalLog = IsLogLocal;
        // The search keeps a repeated call from adding a second marker.
        if (IsAdTest && Stage.Find(AdTestMarker) is null)
            SceneObjectExt.CreatePersistent(AdTestMarker);
    }

    public static new string ToString() =>
        $"SU({IsSuperUser}) LL({IsLogLocal}) LR({IsLogRemote}) EC({IsEnableCheat}) AT({IsAdTest}) "
        + Invariant($"DI({IsDummyIAP}) DA({IsDummyAD}) EI({IsEchoInput}) IW({IsIapWhale}) FQ({AdFrequency})");

    private static bool Has(int flag) => (UserLv & flag) != 0;
}
