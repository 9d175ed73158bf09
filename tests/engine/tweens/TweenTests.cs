/*
 * Plays tweens and sequences on one scene object and checks where it stands after a set stretch of
 * driven time. A test builds its tween, lets the driver run, then reads the object's local X, the
 * log or the tween's state. Nothing moves between driver calls except through an explicit
 * completion, so each expected number follows from the seconds run, the ease and the loop mode.
 * The test framework builds the class anew for each case, so the object starts at zero.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject thing;

    public TweenTests() => thing = new SceneObject("thing").Spawn(Root);

    private float X => thing.LocalPosition.X;

    [Fact]
    public void EveryEaseRunsFrom0To1WithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // The bound is on neighbouring samples 0.001 apart, in both directions, so an ease may
        // swing back or overshoot but may not leap by more than 0.04.
        for (var i = 0; i < 1000; i++)
            Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.04f, 0.04f);
    });

    [Fact]
    public void ATweenReadsItsStartWhenItBeginsAndEasesOutByDefault()
    {
        thing.TweenLocalX(20, 1).Delayed(0.5f);
        // Moved during the delay, so the tween must start from 10 and not from 0. At one second it
        // is halfway, where the default ease has covered three quarters: 10 + 0.75 * 10 = 17.5.
        thing.LocalPosition = new Vector3(10, 0, 0);
        Driver.Run(1);
        Assert.Equal(17.5f, X, 0.01f);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.Yoyo, 7.5f, 0)]
    public void LoopsRestartOrTurnBack(LoopMode mode, float inSecondLoop, float atEnd)
    {
        var tween = thing.TweenLocalX(10, 1).Eased(Ease.Linear).Looped(2, mode);
        // A quarter into the second loop: Restart is at 2.5 again, Yoyo has come back from 10 to
        // 7.5.
        Driver.Run(1.25f);
        Assert.Equal(inSecondLoop, X, 0.01f);
        Driver.Run(0.75f);
        Assert.Equal((atEnd, false), (X, tween.IsActive));
    }

    [Fact]
    public void ALoopingSequenceReplaysItsPartsAndCallbacksFromTheirFirstValues()
    {
        Tween.Sequence()
            .Append(thing.TweenLocalX(10, 1).Eased(Ease.Linear))
            .Append(thing.TweenLocalX(4, 1).Eased(Ease.Linear))
            .AppendCallback(() => Log.Add("lap"))
            .Looped();
        // A lap lasts two seconds, so this stops half a second into the third. X is 5 only if the
        // first part starts from 0 again; from the 4 where the lap ended it would be 7.
        Driver.Run(4.5f);
        Assert.Equal(5, X, 0.01f);
        Assert.Equal("lap lap", TakeLog());
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "step end")]
    public void CompletingSkipsTheCallbacksUnlessAsked(bool withCallbacks, string heard)
    {
        Tween.Sequence()
            .Append(thing.TweenLocalX(3, 1))
            .AppendCallback(() => Log.Add("step"))
            .WithId("id")
            .OnComplete(() => Log.Add("end"));
        Tween.Complete("id", withCallbacks);
        // Running on after the completion shows that nothing is replayed: X stays at 3 and no
        // callback is heard late.
        Driver.Run(2);
        Assert.Equal((3, heard), (X, TakeLog()));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void ASequenceThatANestedCallbackEndsPlaysNoFurther(bool completes, float endsAt)
    {
        var outer = Tween.Sequence();
        // The outer sequence is ended from inside its own playback. Killing leaves X at 0 and
        // completing takes it to 3, but "late" must stay unheard both ways.
        outer.Append(Tween.Sequence()
            .AppendCallback(completes ? () => outer.Complete() : outer.Kill)
            .AppendCallback(() => Log.Add("late"))
            .Append(thing.TweenLocalX(3, 1)));
        Driver.Run(2);
        Assert.Equal((endsAt, ""), (X, TakeLog()));
    }

    [Fact]
    public void ALoopingTweenThatIsCompletedAsItStartsStaysAtItsEnd()
    {
        thing.TweenLocalX(3, 1).Looped(2).OnStart(() => Tween.Complete(thing));
        // The completion happens within this step, which must not then write an early value over
        // the end value.
        Driver.Step();
        Assert.Equal(3, X);
    }

    [Fact]
    public void APartEndsWithItsSequence()
    {
        var part = thing.TweenLocalX(3, 1);
        Tween.Sequence().Append(part);
        Driver.Run(1);
        Assert.False(part.IsActive);
    }

    [Fact]
    public void ATweenOutlivesAHiddenTargetAndDiesWithADestroyedOne()
    {
        thing.TweenLocalX(1, 0.5f);
        Tween.Sequence().Append(thing.TweenScale(2, 1)).Looped();
        thing.Active = false;
        Driver.Run(1);
        Assert.Equal(1, X);

        thing.DestroyNow();
        // The scale sequence loops on, so a count of zero comes from the destruction and not from
        // tweens that ran out.
        Driver.Step();
        Assert.Equal(0, Driver.World.Census.Tweens);
    }

    [Theory]
    [InlineData(PathShape.Straight, 4)]
    [InlineData(PathShape.Smooth, 4)]
    [InlineData(PathShape.Bezier, 2)]
    public void APathPassesThroughItsPointsOrIsPulledByThem(PathShape shape, float heightHalfway)
    {
        thing.TweenPath([new(3, 4, 0), new(6, 0, -1)], 1, shape).Eased(Ease.Linear);
        Driver.Run(0.5f);
        // The path starts at the origin. Straight and Smooth go through the middle point at height
        // 4, while Bezier is only pulled by it: 0.5 * 4 = 2.
        Assert.Equal(heightHalfway, thing.Position.Y, 0.02f);
        Driver.Run(0.5f);
        Assert.Equal(new Vector3(6, 0, -1), thing.Position);
    }
}
