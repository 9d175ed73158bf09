/*
 * Checks when deferred actions, routines and queued main-thread actions run, by counting frames
 * and steps in a FoundationRun. The tests start work through TaskManager or TaskRunner, let frames
 * or time pass, and compare the steps counter that CoCount raises.
 */
namespace OrbitSnap.Tests.Foundation;

public sealed class TaskManagerTests : IDisposable
{
    private readonly FoundationRun run = FoundationRun.Start();
    private int steps;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ADeferredActionRunsAfterExactlyItsFrames(int frames)
    {
        var ranIn = new List<int>();

        // Records the frame number and not just a flag; as five frames exceed each delay, a second
        // run would show as well.
        TaskManager.DoNextFrame(() => ranIn.Add(Time.FrameCount), frames);
        run.RunFrames(5);

        Assert.Equal([frames], ranIn);
    }

    [Fact]
    public void ARoutineOutlivesAChangeOfEngineScene()
    {
        TaskManager.StartRoutine(CoCount());
        Stage.Register("Next", () => []);

        Stage.Load("Next");
        run.RunFrames(2);

        Assert.Equal(3, steps);
    }

    [Fact]
    public void ARunnerMadeInTheFrameOfItsPredecessorsEndLivesOn()
    {
        var old = TaskManager.StartRoutine(CoCount());
        // The old runner ends and a new routine starts with no frame between them, so the end of
        // the first must not take the second along.
        TaskRunner.Instance.Destroy();

        var fresh = TaskManager.StartRoutine(CoCount());
        run.RunFrames(2);

        Assert.Equal((true, false), (old?.IsDone, fresh?.IsDone));
    }

    [Fact]
    public void ManagedRoutinesStepWithPhysicsUnlessPaused()
    {
        TaskRunner.Instance.RunManaged(CoCount());
        // Three and a half physics intervals hold three whole steps; the paused second afterwards
        // adds none.
        run.Step(3.5f * Time.FixedDelta);
        TaskRunner.Instance.PauseManaged();
        run.Run(1);

        Assert.Equal(3, steps);
    }

    [Fact]
    public void ActionsQueuedWhileTheQueueDrainsRunInTheSameFrame()
    {
        // A null action is accepted and must not keep the next one from running.
        TaskManager.ExecuteOnMainThread(null);
        TaskManager.ExecuteOnMainThread(() => TaskManager.ExecuteOnMainThread(() => steps++));

        run.Step();

        Assert.Equal(1, steps);
    }

    /// <summary>
    /// Never finishes by itself, so IsDone can only become true when its runner ends.
    /// </summary>
    private Steps CoCount()
    {
        while (true)
        {
            steps++;
            yield return Wait.Frame;
        }
    }
}
