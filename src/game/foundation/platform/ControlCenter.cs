/*
 * Runs a single waiting routine and keeps the subscribers for messages, both tracked in the
 * current world's state. The first call to GetControlCenterInfo starts the routine, which polls
 * the platform's flag until the check of remote services has ended, and then finishes without
 * raising the event.
 */
namespace OrbitSnap.Korvane;

/// <summary>The entry for a server's messages to the player. No server is connected, so none arrives.</summary>
public static class ControlCenter
{
    public const string protocolVersion = "2.1";
    public const string requestParam = " ";

    public static event Action<Msg>? OnMessageArrived
    {
        add => State.MessageArrived += value;
        remove => State.MessageArrived -= value;
    }

    private static CenterState State => World.Current.State<CenterState>();

    public static void GetControlCenterInfo()
    {
        // Platform start-up and each announced resume call this, so the flag, which is never
        // cleared here, prevents a second routine.
        if (State.Started)
            return;

        State.Started = true;
        TaskManager.StartRoutine(CoWaitForRemoteServices());
    }

    public static string InitParam() => requestParam;

    public static void InvokeMessageCallback(Msg msg) { }

    public static void ValidateMessage(Data data) { }

    public static void ShowAlert(Msg msg) { }

    public static void UseMessage(Msg msg) { }

    private static Steps CoWaitForRemoteServices()
    {
        // Yielding each frame lets the game run on while the flag is false.
        while (!Platform.FinishedCheckFirebase)
            yield return Wait.Frame;
    }

    public sealed record Data(string protocolVer, int userLv, Msg[] message);

    public sealed record Msg(string idx, string title, string desc, string item, string amount, string needAck, string url);

    private sealed class CenterState
    {
        public Action<Msg>? MessageArrived;
        public bool Started;
    }
}
