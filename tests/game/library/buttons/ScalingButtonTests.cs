/*
 * Checks two buttons that change size under the pointer, ButtonTween, which shrinks to 0.9, and
 * UButtonScale, which grows to 1.1. Each gesture is followed by ScaleAtRest, which lets the tween
 * finish before the size is read.
 */
using OrbitSnap.Library;

namespace OrbitSnap.Tests.Library;

public sealed class ScalingButtonTests : LibraryTest
{
    [Theory]
    [InlineData(1.3f, false, 1)]
    [InlineData(1.3f, true, 0.9f)]
    [InlineData(0, false, 1)]
    public void AButtonTweenSpringsDownAndBack(float duration, bool untilRelease, float scaleWhenSlidOff)
    {
        var button = ShowButtonTween(new ButtonTween { tweenDuration = duration, UseOnReleaseInsteadOfOnUp = untilRelease });

        Driver.Press(At(0));
        Driver.Run(0.07f);
        // A tween with a duration overshoots, so after 0.07 s it is already below its resting size
        // of 0.9; a duration of 0 jumps there without a swing.
        Assert.Equal(duration > 0, button.LocalScale.X < 0.89f);
        Assert.Equal(0.9f, ScaleAtRest(button));

        Driver.MoveTo(At(5));
        // Sliding off lets the button return, unless it waits for the release.
        Assert.Equal(scaleWhenSlidOff, ScaleAtRest(button));

        Driver.Release();
        Assert.Equal(1, ScaleAtRest(button));
    }

    [Fact]
    public void AButtonTweenSwitchedOffInAPressComesBackAtRest()
    {
        var button = ShowButtonTween(new ButtonTween());
        Driver.Press(At(0));
        Driver.Run(0.1f);
        button.Active = false;
        Driver.Release();
        button.Active = true;

        Assert.Equal(1, ScaleAtRest(button));
    }

    [Fact]
    public void AScalingButtonIsLargeOnlyWhileThePressedPointerIsOnIt()
    {
        // The steps build on each other, as each starts from the pointer position and press that
        // the one before left.
        var button = Show(new UButtonScale(), new BoxCollider(2, 2).At(0, 0));
        (Action Gesture, float Scale)[] steps =
        [
            (() => Driver.MoveTo(At(0)), 1),
            (() => Driver.Press(At(0)), 1.1f),
            (() => Driver.MoveTo(At(3)), 1),
            (() => Driver.MoveTo(At(0)), 1.1f),
            (Driver.Release, 1),
            (() => Driver.Press(At(0)), 1.1f),
            (() => button.Owner.Active = false, 1),
        ];

        foreach (var (gesture, scale) in steps)
        {
            gesture();
            Assert.Equal(scale, ScaleAtRest(button.Owner));
            Assert.False(button.IsTweening());
        }
    }

    private SceneObject ShowButtonTween(ButtonTween tween) => Show(tween, new BoxCollider(2, 2), new KitUIItem()).Owner;

    private float ScaleAtRest(SceneObject button)
    {
        // Lets 1.5 s pass, longer than the longest tween here (1.3 s), so reading the scale also
        // moves the test's time on.
        Driver.Run(1.5f);
        return MathF.Round(button.LocalScale.X, 4);
    }
}
