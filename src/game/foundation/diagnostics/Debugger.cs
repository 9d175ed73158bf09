using System.Diagnostics;

namespace OrbitSnap.Korvane.Diagnostics;

/// <summary>
/// Assertions and log lines that state what the code expects, and have no effect. The compiler drops the calls,
/// arguments and all, so a message costs nothing and an argument must do nothing that matters.
/// </summary>
public static class Debugger
{
    private const string NeverDefined = "ORBITSNAP_DIAGNOSTICS";

    public delegate void LogHandler(string message, string stackTrace, LogKind kind);

    public enum LogKind
    {
        Error,
        Assert,
        Warning,
        Log,
        Exception,
    }

    /// <summary>There is no local log, so it cannot be switched on.</summary>
    public static bool EnableLocalLog
    {
        get => false;
        set { }
    }

    [Conditional(NeverDefined)]
    public static void Assert(bool condition) { }

    [Conditional(NeverDefined)]
    public static void Assert(bool condition, string message) { }

    /// <summary>Expects that the layout has set all of a component's references.</summary>
    [Conditional(NeverDefined)]
    public static void AssertInspector(Component component) { }

    [Conditional(NeverDefined)]
    public static void Log(string message) { }

    [Conditional(NeverDefined)]
    public static void LogWarning(string message) { }

    [Conditional(NeverDefined)]
    public static void LogError(string message) { }

    /// <summary>The current stack trace without its first lines; the last line always stays.</summary>
    public static string BuildStackTrace(int skipLine) => Environment.StackTrace.Split('\n', Math.Max(0, skipLine) + 1)[^1];

    public static class Application
    {
        /// <summary>Hears of every fault that the engine reports.</summary>
        public static event LogHandler? logCallback
        {
            add => World.Current.State<FaultRelay>().Handlers += value;
            remove => World.Current.State<FaultRelay>().Handlers -= value;
        }

        public static void RegisterLogCallback(LogHandler? handler, bool register)
        {
            if (register)
                logCallback += handler;
            else
                logCallback -= handler;
        }

        private sealed class FaultRelay
        {
            public FaultRelay() =>
                World.Current.Faulted += fault => Handlers?.Invoke(fault.Message, fault.StackTrace ?? "", LogKind.Exception);

            public event LogHandler? Handlers;
        }
    }
}
