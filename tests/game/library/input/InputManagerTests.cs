/*
 * Drives the pointer and the back key through the test driver and compares what InputManager and
 * InputPatternManager tell their listeners. Handlers write short words with the X of the point
 * into the shared Log; TakeLog joins the words and empties it, so a later check sees new entries
 * only.
 */
using OrbitSnap.Library;

namespace OrbitSnap.Tests.Library;

public sealed class InputManagerTests : LibraryTest
{
    [Fact]
    public void APressIsToldAsDownPressesDragsAndUpButNotInAPause()
    {
        InputManager.Instance.Idle();
        InputManager.onMouseDown += point => Log.Add($"down{point.X}");
        InputManager.onMousePress += point => Log.Add($"press{point.X}");
        InputManager.onMouseDrag += point => Log.Add($"drag{point.X}");
        InputManager.onMouseUp += point => Log.Add($"up{point.X}");

        Driver.Press(new Vector2(10));
        Driver.MoveTo(new Vector2(20));
        Driver.Step();
        Driver.Release();
        Assert.Equal("down10 press10 press10 drag20 press20 up20", TakeLog());

        // With the time scale at 0 a whole tap, down and up, goes untold.
        Time.Scale = 0;
        Driver.Tap(new Vector2(30));
        Assert.Empty(Log);
    }

    [Fact]
    public void AReleaseThatFellIntoAPauseDoesNotSwallowTheNextPress()
    {
        InputManager.Instance.Idle();
        InputManager.onMouseDown += point => Log.Add($"down{point.X}");
        Driver.Press(new Vector2(10));
        Time.Scale = 0;
        // The up is lost to the pause, so the expected log has no "up". If the manager still
        // believed the button held, the tap at 30 would bring no second "down".
        Driver.Release();
        Time.Scale = 1;
        Driver.Step();

        Driver.Tap(new Vector2(30));

        Assert.Equal("down10 down30", TakeLog());
    }

    /// <summary>
    /// The shortest accepted gap lies between these two cases: the second tap is dropped after 0.5
    /// and told after 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.7f, 2)]
    public void TheBackKeyIsThrottled(float gap, int events)
    {
        InputManager.Instance.Idle();
        InputManager.onEscape += () => Log.Add("back");
        Driver.Run(1);

        Driver.Tap(Key.Escape);
        Driver.Run(gap);
        Driver.Tap(Key.Escape);

        Assert.Equal(events, Log.Count);
    }

    /// <summary>
    /// Dot 1 is at the lower left, 5 in the middle and 9 at the upper right, so the first stroke
    /// picks up 5 on its way. Backwards it reads 951, which nobody registered. In the last two
    /// cases one end lies beyond its dot, and the pattern stays incomplete.
    /// </summary>
    [Theory]
    [InlineData(-3.7f, -6.6f, 3.7f, 6.6f, "159")]
    [InlineData(-3.7f, 6.6f, 3.7f, 6.6f, "789")]
    [InlineData(3.7f, 6.6f, -3.7f, -6.6f, "")]
    [InlineData(-3.7f, -6.6f, 5.2f, 9.3f, "")]
    [InlineData(-5.2f, -9.3f, 3.7f, 6.6f, "")]
    public void AStrokeFromDotToDotRunsItsPattern(float fromX, float fromY, float toX, float toY, string run)
    {
        foreach (var pattern in new[] { "159", "789" })
            InputPatternManager.RegisterPattern(pattern, () => Log.Add(pattern));

        Driver.Drag(At(fromX, fromY), At(toX, toY));

        Assert.Equal(run, TakeLog());
    }

    [Fact]
    public void APatternBelongsToItsFirstActionUntilThatOneGivesItUp()
    {
        Action first = () => Log.Add("first"), second = () => Log.Add("second");
        InputPatternManager.RegisterPattern("5", first);
        // This second registration is ignored, not queued: after the first action leaves, the last
        // tap runs nothing.
        InputPatternManager.RegisterPattern("5", second);
        InputPatternManager.UnRegisterPattern("5", second);
        Driver.Tap(At(0));
        InputPatternManager.UnRegisterPattern("5", first);
        Driver.Tap(At(0));

        Assert.Equal("first", TakeLog());
    }
}
