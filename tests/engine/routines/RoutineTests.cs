/*
 * Runs routines on a host component and reads their progress from the log. CoNote does the logging
 * around whatever wait it is given, so the order of its words shows when a routine began, went on
 * and was unwound. A routine runs to its first yield inside StartRoutine; after that the driver's
 * frames carry it on. A started routine can itself be waited for by another.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    private readonly Component host;

    /// <summary>
    /// The host's probe gets a list of its own, which keeps its callbacks out of the log that the
    /// tests compare.
    /// </summary>
    public RoutineTests() => host = new SceneObject("host").Spawn(Root).Add(new Probe([]));

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.3f, 1, 18)]
    [InlineData(0.3f, 2, 9)]
    public void AWaitCountsScaledFrameTimeAndLastsAtLeastAFrame(float seconds, float scale, int frames)
    {
        Time.Scale = scale;
        var routine = host.StartRoutine(CoNote("a", Wait.Seconds(seconds)));
        Assert.Equal("a-begun", TakeLog());
        Driver.RunUntil(() => routine.IsDone);
        // At 60 frames a second 0.3 seconds are 18 frames, and 9 at double speed; a wait of zero
        // still takes one.
        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void AStallCountsAsAShortFrame()
    {
        var routine = host.StartRoutine(CoNote("a", Wait.Seconds(1)));
        // The 30 seconds are far more than the wait, so it can only be unfinished if a long frame
        // is counted as a short one.
        Driver.Step(30);
        Assert.False(routine.IsDone);
    }

    [Fact]
    public void AChainOfWaitingRoutinesEndsInOneFrame()
    {
        host.StartRoutine(CoNote("outer", Wait.For(CoAwait())));
        Driver.Step();
        Assert.Equal("outer-begun inner-begun inner-done inner-unwound outer-done outer-unwound", TakeLog());

        Steps CoAwait()
        {
            yield return host.StartRoutine(CoNote("inner", Wait.Frame));
        }
    }

    [Fact]
    public void SwitchingAnObjectOffStopsItsRoutinesForGoodAndFreesWhoeverWaits()
    {
        var awaited = host.StartRoutine(CoNote("a", Wait.Seconds(5)));
        Root.Add(new Probe([])).StartRoutine(CoNote("b", awaited));
        host.Owner.Active = false;
        host.Owner.Active = true;
        // Six seconds outlast the wait of five, which shows that switching the host on again does
        // not resume the routine. The waiting one goes on to "b-done", since a stop releases it as
        // an end would.
        Driver.Run(6);
        Assert.True(awaited.WasStopped);
        Assert.Equal("a-begun b-begun a-unwound b-done b-unwound", TakeLog());
    }

    [Fact]
    public void ARoutineMaySwitchItsOwnObjectOff()
    {
        host.StartRoutine(CoNote("a", Wait.For(CoLeave())));
        Driver.RunFrames(3);
        Assert.Equal("a-begun a-unwound", TakeLog());

        Steps CoLeave()
        {
            // The routine is stopped while it is running, so "a-done" is missing but its finally
            // block still runs.
            host.Owner.Active = false;
            yield return Wait.Frame;
        }
    }

    [Theory]
    [InlineData("CoTick")]
    [InlineData("CoTickByProxy")]
    public void RoutinesStartAndStopByName(string method)
    {
        var probe = Root.Add(new Probe(Log) { Enabled = false });
        probe.StartRoutine(method);
        Driver.Step();
        probe.StopRoutine(method);
        Driver.Step();
        // One tick comes from the start and one from the first step; the stop prevents a third.
        // The disabled probe logs no update, yet its routines run.
        Assert.Equal("awake tick tick", TakeLog());
    }

    [Fact]
    public void ARoutineThatStartsItselfAnewAtTheEndOfTheFrameLetsTheFrameEnd()
    {
        host.StartRoutine(CoRelay());
        Driver.RunFrames(2);
        Assert.Equal("1 2", TakeLog());

        Steps CoRelay()
        {
            yield return Wait.EndOfFrame;
            Log.Add($"{Time.FrameCount}");
            // The limit ends the test with a wrong log, instead of a hang, if a new routine were
            // to run on in the same frame.
            if (Log.Count < 5)
                host.StartRoutine(CoRelay());
        }
    }

    [Fact]
    public void AFaultStopsOneRoutineAndNotTheOthers()
    {
        var failing = host.CallAfter(0, () => throw new InvalidOperationException());
        var other = host.StartRoutine(CoNote("a", Wait.Frame));
        Assert.Throws<InvalidOperationException>(() => Driver.Step());
        // A fault leaves its routine marked as stopped, while the other ends normally in the same
        // step.
        Assert.Equal((true, true, false), (failing.WasStopped, other.IsDone, other.WasStopped));
    }

    private Steps CoNote(string name, Wait wait)
    {
        try
        {
            Log.Add($"{name}-begun");
            yield return wait;
            Log.Add($"{name}-done");
        }
        finally
        {
            // Reached both after "done" and when the routine is stopped at its yield, so "unwound"
            // without "done" means a stop.
            Log.Add($"{name}-unwound");
        }
    }
}
