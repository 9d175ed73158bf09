/*
 * Defines how the game passes settings, events, errors and the session's end to an analytics
 * agent, and supplies NoAgent, which the interface's attribute names. NoAgent drops every call and
 * keeps no state, so callers can report without checking for an agent.
 */
namespace OrbitSnap.Foundation;

/// <summary>The analytics vendor's agent on the host.</summary>
[Shipped<NoAgent>]
public interface IAnalyticsAgent
{
    int AgentVersion { get; }

    void SetUserId(string userId);

    void SetVersionName(string versionName);

    void SetLogEnabled(bool enabled);

    void SetReportLocation(bool report);

    void SetSessionContinueSeconds(int seconds);

    /// <summary>
    /// The parameters may be null, for an event that has none.
    /// </summary>
    void LogEvent(string eventId, IReadOnlyDictionary<string, string>? parameters, bool timed);

    void EndTimedEvent(string eventId, IReadOnlyDictionary<string, string>? parameters);

    void LogError(string errorId, string message);

    void EndSession();
}

internal sealed class NoAgent : IAnalyticsAgent
{
    /// <summary>
    /// The one member that must answer something; 0 goes with having no agent.
    /// </summary>
    public int AgentVersion => 0;

    public void SetUserId(string userId) { }

    public void SetVersionName(string versionName) { }

    public void SetLogEnabled(bool enabled) { }

    public void SetReportLocation(bool report) { }

    public void SetSessionContinueSeconds(int seconds) { }

    public void LogEvent(string eventId, IReadOnlyDictionary<string, string>? parameters, bool timed) { }

    public void EndTimedEvent(string eventId, IReadOnlyDictionary<string, string>? parameters) { }

    public void LogError(string errorId, string message) { }

    public void EndSession() { }
}
