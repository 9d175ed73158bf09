using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Foundation;

/// <summary>The link to the analytics vendor's agent: it names the player at the start and ends the session on leaving.</summary>
public sealed class FlurryHelper : Component
{
    /// <summary>The vendor's key for phones; empty while no vendor is connected.</summary>
    public string API_KEY { get; init; } = "";

    public string API_KEY_tablet { get; init; } = "";

    private static IAnalyticsAgent Agent => World.Current.Service<IAnalyticsAgent>();

    /// <summary>The agent starts its sessions by itself.</summary>
    public void onStartSession() { }

    public void onEndSession() => Agent.EndSession();

    public void setUserID(string userId) => Agent.SetUserId(userId);

    public void setVersionName(string versionName) => Agent.SetVersionName(versionName);

    public int getAgentVersion() => Agent.AgentVersion;

    public void setLogEnabled(bool enabled) => Agent.SetLogEnabled(enabled);

    public void setReportLocation(bool report) => Agent.SetReportLocation(report);

    public void setSessionContinueSeconds(int seconds) => Agent.SetSessionContinueSeconds(seconds);

    public void logEvent(string eventId, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false) =>
        Agent.LogEvent(eventId, parameters, timed);

    public void endTimedEvent(string eventId, IReadOnlyDictionary<string, string>? parameters = null) =>
        Agent.EndTimedEvent(eventId, parameters);

    public void logError(string errorId, string message) => Agent.LogError(errorId, message);

    protected override void Awake()
    {
        Debugger.Assert(API_KEY.Length > 0 && API_KEY_tablet.Length > 0);
        Korvane.Context.Flurry = this;
        setUserID(Korvane.Profile.ADID);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            onEndSession();
    }

    protected override void OnApplicationQuit() => onEndSession();
}
