/*
 * Checks the life of scene objects by the log that probes write in their callbacks, one word for
 * each, which TakeLog hands over and empties between steps. Objects are spawned under the test's
 * root or as roots of their own, and the driver runs the frames in which callbacks and scene loads
 * take effect. A fault inside a callback surfaces from the driver's Step or is collected with
 * TakeFault.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class SceneObjectTests : EngineTest
{
    [Fact]
    public void AComponentWakesWhenItsObjectIsFirstActiveAndLivesThroughItsCallbacksInOrder()
    {
        var thing = new SceneObject("thing") { new Probe(Log) }.Inactive().Spawn(Root);
        Driver.Step();
        Assert.Equal("", TakeLog());

        thing.Active = true;
        Driver.Step();
        Assert.Equal("awake on start update", TakeLog());

        Root.Active = false;
        Root.Active = true;
        thing.Destroy();
        Driver.RunFrames(2);
        // Switching the root off and on reaches the object below it as "off on". Destroy takes
        // effect late: the object still gets one update before "off gone".
        Assert.Equal("off on update off gone", TakeLog());
    }

    [Fact]
    public void AChildThatItsWakingParentSwitchesOffNeverWakes()
    {
        new SceneObject("parent")
        {
            // The child is listed first, yet the parent's probe wakes before it and can still
            // prevent its waking.
            new Probe(Log, "child-").Named("child").Keep(out var child),
            new Probe(Log) { WhenAwake = () => child.Owner.Active = false },
        }.Spawn();
        Assert.Equal("awake on", TakeLog());
    }

    [Fact]
    public void AFaultEndsOneCallbackAndNotTheFrame()
    {
        Root.Add(new Probe(Log, "a-") { WhenUpdated = () => throw new InvalidOperationException() });
        Root.Add(new Probe(Log, "b-"));
        // Step throws only after the frame has gone on, so "b-update" is in the log although "a-"
        // failed before it.
        Assert.Throws<InvalidOperationException>(() => Driver.Step());
        Assert.EndsWith("a-update b-update", TakeLog(), StringComparison.Ordinal);
    }

    [Fact]
    public void MessagesReachPrivateMethodsAndARequiredOneMustBeReceived()
    {
        Root.Add(new Probe(Log));
        Assert.True(Root.SendMessage("Greet", "you"));
        Assert.Contains("hello-you", Log);

        Assert.False(Root.SendMessage("Missing"));
        Assert.Null(Driver.TakeFault());
        // The missing receiver does not throw here; the fault waits with the driver.
        Root.SendMessage("Missing", required: true);
        Assert.IsType<MissingMethodException>(Driver.TakeFault());
    }

    [Fact]
    public void PosesFollowTheirAncestorsAndSurviveAChangeOfParent()
    {
        var child = new SceneObject("child").At(1, 0, -1);
        var parent = new SceneObject("parent") { child }.At(5, 5, 3).Scaled(2).Turned(90).Spawn();
        // The child's (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved by (5,
        // 5) to (5, 7). Depth only adds up: 3 - 1 = 2.
        Assert.True(child.Position.Near(new Vector3(5, 7, 2)));

        parent.LocalPosition = Vector3.Zero;
        // The new parent leaves the child where it is in the world, so turn and scale move into
        // its local values.
        child.SetParent(Root);
        Assert.True(child.LocalPosition.Near(new Vector3(0, 2, -1)));
        Assert.Equal((90, new Vector2(2)), (child.LocalRotation, child.LocalScale));
    }

    [Fact]
    public void LoadingASceneReplacesAllButTheObjectsThatAreKept()
    {
        var keeper = new SceneObject("keeper").Spawn();
        keeper.KeepAcrossScenes();
        Stage.Register("next", () => [new SceneObject("new")]);
        var load = Stage.LoadAsync("next");
        load.AllowActivation = false;
        Driver.RunFrames(10);
        // However many frames pass, the built scene waits for permission, and the old one lives on
        // meanwhile.
        Assert.Equal((SceneLoad.Built, false), (load.Progress, Root.IsDestroyed));

        load.AllowActivation = true;
        Driver.RunUntil(() => load.IsDone);
        Assert.Equal(["keeper", "new"], Stage.Roots.Select(root => root.Name));
    }
}
