using System.Runtime.CompilerServices;

namespace OrbitSnap.Workbench;

public sealed class RecordedAgent : IAnalyticsAgent
{
    /// <summary>Each call with its first argument, such as "SetUserId(ABC)".</summary>
    public List<string> Calls { get; } = [];

    public int AgentVersion => 1;

    public void SetUserId(string userId) => Record(userId);

    public void SetVersionName(string versionName) => Record(versionName);

    public void SetLogEnabled(bool enabled) => Record(enabled);

    public void SetReportLocation(bool report) => Record(report);

    public void SetSessionContinueSeconds(int seconds) => Record(seconds);

    public void LogEvent(string eventId, IReadOnlyDictionary<string, string>? parameters, bool timed) => Record(eventId);

    public void EndTimedEvent(string eventId, IReadOnlyDictionary<string, string>? parameters) => Record(eventId);

    public void LogError(string errorId, string message) => Record(errorId);

    public void EndSession() => Record(null);

    private void Record(object? argument, [CallerMemberName] string operation = "") => Calls.Add($"{operation}({argument})");
}
