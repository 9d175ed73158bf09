/*
 * Checks when locks, popups and stopped time keep touches and the back key from the screens.
 * Reaches tells whether a touch gets to a screen, and the game's log tells which screen was sent
 * OnEscape.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public class LockAndBackKeyTests
{
    [Fact]
    public void OneUnlockLiftsEveryLockAndHidesTheIndicator()
    {
        using var game = ProbeGame.Start();
        Scene.ShowOverlay("Hud");
        Scene.Lock();
        // A lock without a message blocks input but leaves the indicator hidden.
        Assert.False(IndicatorWithMessage.instance!.Owner.Active);
        Assert.False(game.Reaches("One") || game.Reaches("Hud"));
        Scene.Lock("Connecting...");
        Assert.True(IndicatorWithMessage.instance.Owner.Active);

        // Two locks are in force here, and locks are not counted, so this one call ends both.
        Scene.Unlock();
        Assert.False(IndicatorWithMessage.instance.Owner.Active);
        Assert.True(game.Reaches("One") && game.Reaches("Hud"));
    }

    [Fact]
    public void UnlockingUnderAPopupLeavesTheSceneCurtained()
    {
        using var game = ProbeGame.Start();
        game.OpenPopup("A");
        Scene.Lock();
        Assert.False(game.Reaches("A"));

        Scene.Unlock();
        Assert.True(game.Reaches("A"));
        Assert.False(game.Reaches("One"));
    }

    [Fact]
    public void TheBackKeyGoesToTheTopScreenAtMostOnceASecond()
    {
        using var game = ProbeGame.Start();
        game.PressBack();
        // The tap follows only 0.8 seconds after the first press, so it is dropped and One appears
        // just once in the log.
        game.Run(0.8f);
        game.Tap(Key.Escape);
        game.OpenPopup("A");
        game.PressBack();

        Assert.Equal(["One.OnEscape", "A.OnEscape"], game.Log.Where(line => line.EndsWith("OnEscape", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheBackKeyIsLostWhileInputIsLockedOrTimeStandsStill()
    {
        using var game = ProbeGame.Start();
        Scene.Lock();
        game.PressBack();
        Scene.Unlock();
        Time.Scale = 0;
        game.PressBack();
        Assert.False(game.Reaches("One"));
        Time.Scale = 1;
        // Two seconds of running time would bring out a press that had only been put off.
        game.Run(2);
        Assert.Empty(game.Log);

        game.Tap(Key.Escape);
        Assert.Equal(["One.OnEscape"], game.Log);
    }
}
