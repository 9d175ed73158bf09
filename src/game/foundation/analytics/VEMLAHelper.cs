namespace OrbitSnap.Foundation;

/// <summary>
/// The analytics hook: fire and forget, and usable without an instance. As a component it keeps the session's clock
/// and notes how far into a level the game was paused.
/// </summary>
public sealed class VEMLAHelper : Component
{
    private const string SecondsIntoStageKey = "VEMLA.cielp";

    /// <summary>Seconds of game time since the start or the last resume.</summary>
    public static float ElapseTime => Time.Elapsed - Clocks.sessionStartTime;

    private static IAnalyticsDelivery Delivery => World.Current.Service<IAnalyticsDelivery>();

    private static SessionClocks Clocks => World.Current.State<SessionClocks>();

    public static void logEvent(string eventName, params object?[] ps) => Delivery.Event(eventName, ps);

    public static void startStageEvent(string stage)
    {
        Clocks.startTime = Time.Elapsed;
        Delivery.StageStarted(stage);
    }

    /// <param name="state">The level was cleared.</param>
    /// <param name="starCount">-1 unless it was.</param>
    public static void endStageEvent(bool state, int starCount, float narrowness = 0) =>
        Delivery.StageEnded(state, starCount, narrowness);

    public static void logItemUse(string item, int count, int total, string? where) =>
        Delivery.ItemMoved(new ItemReport(ItemMovement.Use, item, count, total, where));

    public static void logItemBuy(string item, int count, int total, string? where) =>
        Delivery.ItemMoved(new ItemReport(ItemMovement.Buy, item, count, total, where));

    public static void logItemEarn(string item, int count, int total, string? where) =>
        Delivery.ItemMoved(new ItemReport(ItemMovement.Earn, item, count, total, where));

    protected override void Start() => onStartSession();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            onStartSession();
        else if (Clocks.startTime is { } stageStart)
            Preferences.SetFloat(SecondsIntoStageKey, Time.Elapsed - stageStart);
    }

    private static void onStartSession() => Clocks.sessionStartTime = Time.Elapsed;

    private sealed class SessionClocks
    {
        /// <summary>When the latest level began; null before the first.</summary>
        public float? startTime;
        public float sessionStartTime;
    }
}
