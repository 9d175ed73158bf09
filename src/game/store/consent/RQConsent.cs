using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Store;

/// <summary>
/// Asks for the player's consent, in dialogs that lie over every screen. The screens stay locked from either entry until
/// the answer is stored.
/// </summary>
public sealed class RQConsent : Component
{
    private ConsentEU? consentEU;
    private ConsentKR? consentKR;
    private ConsentWorld? consentWorld;
    private ConsentTargetingAds? consentTargetingAds;

    public static RQConsent Instance => Run.Instance ??=
        Stage.Find<RQConsent>() ?? ConsentResources.Load<Template>(nameof(RQConsent)).Instantiate().Require<RQConsent>();

    public required CanvasScaler canvasScaler { get; init; }

    private static RunState Run => World.Current.State<RunState>();

    private static RQConsentSetting Setting => Run.Setting ??= LoadSetting();

    /// <summary>The entry at start-up: asks a player who has not yet accepted the terms, and then calls back.</summary>
    public static void Begin(Action? callback)
    {
        Enter(callback);
        if (Korvane.Platform.IsTOSAgreed)
            FinishConsent();
        else if (Korvane.Platform.IsEU())
            Instance.ShowTOSEU(DeviceScreen.Current.Orientation);
        else
            Instance.ShowTOSWorld();
    }

    /// <summary>The entry from the settings: lets the player change their mind about targeted ads.</summary>
    public static void ShowOptOutAdsSetting(Action? callback)
    {
        Enter(callback);
        Instance.ShowTargetingAds();
    }

    public static void FinishConsent()
    {
        Scene.Unlock();
        Run.Callback?.Invoke();
    }

    public void ShowTOSEU(ScreenOrientation orientation)
    {
        consentEU ??= Create<ConsentEU>(ConsentResources.NameOf<ConsentEU>(orientation));
        Open(consentEU, OnDidClickStartPlayingEU);
    }

    public void ShowTOSKR(ScreenOrientation orientation)
    {
        consentKR ??= Create<ConsentKR>(ConsentResources.NameOf<ConsentKR>(orientation));
        Open(consentKR, OnDidClickStartPlayingKR);
    }

    public void ShowTOSWorld() => Open(consentWorld ??= Create<ConsentWorld>(nameof(ConsentWorld)), OnDidClickStartPlayingWorld);

    public void ShowTargetingAds()
    {
        consentTargetingAds ??= Create<ConsentTargetingAds>(nameof(ConsentTargetingAds));
        consentTargetingAds.OnDidClickSave -= OnDidClickSaveTargetingAds;
        consentTargetingAds.OnDidClickSave += OnDidClickSaveTargetingAds;
        consentTargetingAds.Show();
    }

    public void UpdateUIWithOrientation(ScreenOrientation orientation) => canvasScaler.ReferenceResolution =
        orientation == ScreenOrientation.LandscapeLeft ? new Vector2(Screen.Height, Screen.Width) : Screen.Size;

    protected override void Awake() => Owner.KeepAcrossScenes();

    protected override void OnEnable() => UpdateUIWithOrientation(DeviceScreen.Current.Orientation);

    private static void Enter(Action? callback)
    {
        Scene.Lock();
        Run.Callback = callback;

        // The dialogs may be the first to need touches; asking for the manager brings it into being.
        _ = KitUIManager.Instance;
    }

    private static RQConsentSetting LoadSetting()
    {
        var setting = ConsentResources.Load<RQConsentSetting>(RQConsentSetting.ResourceName);
        Debugger.Assert(setting.DidFillEverything(), "RQConsent : Fill everything!");
        return setting;
    }

    /// <summary>A dialog that is asked for again while it is open still finishes only once.</summary>
    private static void Open(TermsDialog dialog, Action onFinish)
    {
        dialog.OnDidClickStartPlaying -= onFinish;
        dialog.OnDidClickStartPlaying += onFinish;
        dialog.Show();
    }

    private static void Finish(TermsDialog? dialog, Action onFinish)
    {
        dialog?.OnDidClickStartPlaying -= onFinish;
        dialog?.Hide();
        FinishConsent();
    }

    private T Create<T>(string template) where T : ConsentDialog =>
        ConsentResources.Load<Template>(template).Instantiate(Owner).Require<T>().Also(dialog => dialog.Initialize(Setting));

    private void OnDidClickStartPlayingEU() => Finish(consentEU, OnDidClickStartPlayingEU);

    private void OnDidClickStartPlayingKR() => Finish(consentKR, OnDidClickStartPlayingKR);

    private void OnDidClickStartPlayingWorld() => Finish(consentWorld, OnDidClickStartPlayingWorld);

    private void OnDidClickSaveTargetingAds()
    {
        consentTargetingAds?.OnDidClickSave -= OnDidClickSaveTargetingAds;
        consentTargetingAds?.Hide();
        FinishConsent();
    }

    private sealed class RunState
    {
        public RQConsent? Instance { get; set; }
        public RQConsentSetting? Setting { get; set; }
        public Action? Callback { get; set; }
    }
}
