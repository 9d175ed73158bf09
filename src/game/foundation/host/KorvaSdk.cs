namespace OrbitSnap.Foundation;

/// <summary>The bridge to the host application, which shows the ads. Calls before <see cref="Init"/> are skipped.</summary>
public sealed class KorvaSdk
{
    private const double SecondsBetweenInterstitials = 10;

    private IHostApplication? JO;
    private double LastShowAdTime = -SecondsBetweenInterstitials;

    /// <summary>The host names its events by these very words.</summary>
    public enum AdEventType
    {
        AdLoaded,
        AdClosed,
        RewardAdLoaded,
        RewardAdClosed,
        RewardAdShowFinished,
        RewardAdOpen,
    }

    public static KorvaSdk Instance => World.Current.State<KorvaSdk>();

    public static bool RewardVideoIsLoaded { get => Instance.IsRewardVideoLoaded; set => Instance.IsRewardVideoLoaded = value; }

    /// <summary>The id of the rewarded ad that was last asked for, which its events carry back.</summary>
    public int RewardCurID { get; private set; }

    private bool IsRewardVideoLoaded { get; set; }

    public void Init() => KorvaSdkListener.Instance.Init();

    public void OnStart() => JO = World.Current.Service<IHostApplication>();

    public void ShowBanner() => CallAndoird("ShowBanner");

    public void CloseBanner() => CallAndoird("HideBanner");

    /// <summary>Asks for an interstitial, unless the last one was too recent.</summary>
    public void ShowAd(string? tag = null)
    {
        if (Time.SinceStartup - LastShowAdTime <= SecondsBetweenInterstitials)
            return;

        LastShowAdTime = Time.SinceStartup;
        CallAndoird("ShowInterAD");
    }

    /// <summary>Has the host load a rewarded ad when none is loaded yet.</summary>
    public bool HasRewardAd()
    {
        if (!IsRewardVideoLoaded)
            CallAndoird("LoadRewardAd");
        return IsRewardVideoLoaded;
    }

    public void ShowRewardAd(string? val, int rewardId)
    {
        RewardCurID = rewardId;
        CallAndoird("ShowRewardAD");
    }

    public void CallAndoird(string name) => JO?.Call(name);

    public bool CallBack(string name) => JO?.Call(name) ?? false;

    /// <summary>Counted on the local wall clock, not in UTC.</summary>
    public double GetCurrentTimeInMills() => (Clock.Now - DateTime.UnixEpoch).TotalMilliseconds;

    public int GetScreenWidth() => Screen.Width;

    public int GetScreenHeight() => Screen.Height;

    /// <summary>Opens the game's page in the store, when the <see cref="RatingPage"/> setting names one.</summary>
    public void Rate()
    {
        if (Resources.Load<RatingPage>(RatingPage.ResourceName)?.Address is { } address)
            Application.OpenUrl(address.AbsoluteUri);
    }

    // The host follows the application's life by itself and needs none of these.
    public void OnResume() { }
    public void OnPause() { }
    public void OnStop() { }
    public void OnDestroy() { }
    public void OnExit() { }
    public void CheckSwitchAd() { }
    public void HideSplash() { }
}
