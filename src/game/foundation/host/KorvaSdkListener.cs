using static OrbitSnap.Foundation.KorvaSdk;

namespace OrbitSnap.Foundation;

/// <summary>Receives the host's messages, which are addressed to its object by name, and raises them as one event.</summary>
public sealed class KorvaSdkListener : Component
{
    /// <summary>The event, the reward's id (0 for an interstitial) and a text.</summary>
    public static event Action<AdEventType, int, string>? OnAdEvent
    {
        add => State.AdEvent += value;
        remove => State.AdEvent -= value;
    }

    public static KorvaSdkListener Instance => State.Instance is { IsDestroyed: false } alive
        ? alive
        : State.Instance = Stage.Find<KorvaSdkListener>()
            ?? Korvane.SceneObjectExt.CreatePersistent(nameof(KorvaSdkListener)).Add(new KorvaSdkListener());

    private static ListenerState State => World.Current.State<ListenerState>();

    /// <summary>Reaching the <see cref="Instance"/> is all that it takes.</summary>
    public void Init() { }

    public void AdCallBack(string data)
    {
        switch (data)
        {
            case nameof(AdEventType.RewardAdShowFinished):
                ExeOnEvent(AdEventType.RewardAdShowFinished);
                break;
            case nameof(AdEventType.RewardAdLoaded):
                RewardVideoIsLoaded = true;
                ExeOnEvent(AdEventType.RewardAdLoaded);
                break;
            case nameof(AdEventType.AdLoaded):
                State.AdEvent?.Invoke(AdEventType.AdLoaded, 0, "");
                break;
        }
    }

    public void ExeOnEvent(AdEventType curType) => State.AdEvent?.Invoke(curType, KorvaSdk.Instance.RewardCurID, "");

    protected override void Awake() => KorvaSdk.Instance.OnStart();

    private sealed class ListenerState
    {
        public KorvaSdkListener? Instance;
        public Action<AdEventType, int, string>? AdEvent;
    }
}
