/*
 * Checks that the driver refuses a tap on a button that is missing, behind the curtain or
 * inactive, while the probe screen's log shows that a permitted tap arrives.
 */
using OrbitSnap.Tests.Screens;

namespace OrbitSnap.Tests.Workbench;

/// <summary>Every test of a screen trusts that a tap which could not have happened fails.</summary>
public class GameDriverTests
{
    [Fact]
    public void ATapFailsOnAButtonThatIsMissingSwitchedOffOrCovered()
    {
        using var game = ProbeGame.Start();
        game.Tap(nameof(Probe.OnClickButton));
        Assert.Equal(["One.OnClickButton"], game.Log);
        Assert.Throws<KeyNotFoundException>(() => game.Tap("other"));

        Scene.Lock();
        var refusal = Assert.Throws<InvalidOperationException>(() => game.Tap("button"));
        Assert.Contains("curtain", refusal.Message, StringComparison.Ordinal);
        // Unlocked again so that the next refusal comes from the inactive button, not the curtain.
        Scene.Unlock();
        game.Find("button").Active = false;
        Assert.Throws<InvalidOperationException>(() => game.Tap("button"));
    }
}
