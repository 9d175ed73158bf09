/*
 * Checks the on-screen message list and the log callback inside a started run. Messages and
 * callbacks go in through static members, and the run then supplies the frames or hands over the
 * fault.
 */
using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Tests.Foundation;

public sealed class DiagnosticsTests
{
    [Fact]
    public void TheStreamerShowsTheLastLinesOnScreenUntilItIsSwitchedOff()
    {
        using var run = FoundationRun.Start();
        var streamer = new SceneObject("host").Spawn().Add(new DebugStreamer { numberOfLines = 3, showLineMovement = true });
        // One frame follows each message, as they share a single static slot. With room for three
        // lines, the earliest are pushed out and c, d and e remain.
        foreach (var line in "abccde")
        {
            DebugStreamer.message = line.ToString();
            run.Step();
        }

        var label = Stage.Find<Label>()!;
        Assert.Equal("c\t|\nd\t/\ne\t-", label.Text);
        Assert.True(Camera.Showing(label.Owner)!.View.Contains(label.Bounds.Center));

        streamer.Enabled = false;
        Assert.Null(Stage.Find("Debug Streamer"));
    }

    [Fact]
    public void ALogCallbackHearsFaultsWhileItIsRegistered()
    {
        using var run = FoundationRun.Start();
        var heard = new List<string>();
        Debugger.LogHandler handler = (message, _, _) => heard.Add(message);

        foreach (var registered in (bool[])[true, false])
        {
            Debugger.Application.RegisterLogCallback(handler, registered);
            TaskManager.DoNextFrame(() => throw new InvalidOperationException("boom"), 0);
            // The fault occurs in both rounds, so the silence in the second comes from
            // unregistering the same delegate.
            Assert.NotNull(run.TakeFault());
        }

        Assert.Equal(["boom"], heard);
    }
}
