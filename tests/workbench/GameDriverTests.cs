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
        Assert.Contains("curtain", Assert.Throws<InvalidOperationException>(() => game.Tap("button")).Message);
        Scene.Unlock();
        game.Find("button").Active = false;
        Assert.Throws<InvalidOperationException>(() => game.Tap("button"));
    }
}
