/*
 * Checks changes from one scene to another: the order of messages, the cut between the two halves,
 * touches, the way back, failed names and broadcasts. Tests start in scene One of ProbeGame and
 * read the messages from its log, or ask whether a touch reaches a screen.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public class SceneChangeTests
{
    [Fact]
    public void AChangeSendsItsMessagesInOrderWithHalfTheTimeOnEitherSideOfTheCut()
    {
        using var game = ProbeGame.Start();
        Scene.ChangeTo("Two", "parcel");
        // After 17 frames the old scene has only been warned. The cut falls within the next 18,
        // and the frame after those, the 36th, ends the change and lifts the lock.
        game.RunFrames(17);
        Assert.Equal(["One.OnWillLeaveScene"], game.Log);

        game.RunFrames(18);
        Assert.Equal(["One.OnLeaveScene", "Two.DoDataExchange", "Two.OnEnterScene"], game.Log[1..]);
        Assert.False(ProbeGame.Root("One").Active);
        Assert.True(Scene.IsLocked);

        game.Step();
        Assert.Equal("Two.OnDidEnterScene", game.Log[^1]);
        Assert.False(Scene.IsLocked);
        Assert.Equal("parcel", ProbeGame.Root("Two").Require<Probe>().Param);
        Assert.Same(ProbeGame.Root("One"), ProbeGame.Root("One").Require<Probe>().Param);
    }

    [Fact]
    public void NeitherHalfOfAChangeTakesTouches()
    {
        using var game = ProbeGame.Start();
        Scene.ChangeTo("Two");
        Assert.False(game.Reaches("One"));
        // This stops as soon as the new scene is current, which is before the change has ended.
        game.RunUntil(() => game.SceneName == "Two");
        Assert.False(game.Reaches("Two"));
        game.Settle();
        Assert.True(game.Reaches("Two"));
    }

    [Fact]
    public void APopupStaysOverTheNewSceneAndKeepsItCurtained()
    {
        using var game = ProbeGame.Start();
        game.OpenPopup("A");
        game.OpenScene("One");

        Assert.False(game.Reaches("One"));
        Assert.True(game.Reaches("A"));
        game.Close();
        Assert.True(game.Reaches("One"));
    }

    [Fact]
    public void BackRetracesTheTenNewestScenes()
    {
        using var game = ProbeGame.Start();
        // With this time a change finishes inside the call, so the loops need no frames between
        // changes.
        Scene.SceneChangeTime = -1;
        for (var i = 0; i < 13; i++)
            Scene.ChangeTo(i % 2 == 0 ? "Two" : "One");

        List<string?> visited = [];
        while (Scene.Back())
            visited.Add(game.SceneName);

        // Thirteen changes from One end at Two, so the way back starts with One and alternates. It
        // stops after ten steps because older scenes have been forgotten.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i % 2 == 0 ? "One" : "Two"), visited);
    }

    [Fact]
    public void AnUnknownNameChangesNothing()
    {
        using var game = ProbeGame.Start();
        Assert.Throws<KeyNotFoundException>(() => Scene.ChangeTo("Nowhere"));
        Assert.Throws<KeyNotFoundException>(() => Scene.ShowPopup("Nothing"));
        Assert.Throws<KeyNotFoundException>(() => Scene.TransitionName = "Never");

        // A failed call must leave the scene, the popup and the transition as they were.
        Assert.Equal(("One", null, "Delay"), (game.SceneName, game.PopupName, Scene.TransitionName));
        Assert.True(game.Reaches("One"));
    }

    [Fact]
    public void TheBootTimeIsReportedOnce()
    {
        var fakes = new FakeServices();
        using var game = ProbeGame.Start(new GameSetup { Fakes = fakes });
        game.OpenScene("Two");

        // The game has been through two scenes by now, and the second adds no report.
        Assert.Single(fakes.Analytics.Named("BootTime"));
        Assert.InRange(Preferences.GetFloat("boottime"), 1.3f, 1.5f);
    }

    [Fact]
    public void ABroadcastReachesTheSceneThenThePopupsFromTheTopThenTheOverlays()
    {
        using var game = ProbeGame.Start();
        // No overlay is shown yet, so there is no receiver and the result is false.
        Assert.False(Scene.SendMessage<ProbeOverlay>(nameof(Probe.OnEscape)));
        Scene.ShowOverlay("Hud");
        game.OpenPopup("A");
        game.OpenPopup("B");
        // C is only waiting, so it must not appear among the receivers.
        Scene.QueuePopup("C");
        game.Log.Clear();

        Assert.True(Scene.SendMessage<Probe>(nameof(Probe.OnEscape)));
        Assert.Equal(["One.OnEscape", "B.OnEscape", "A.OnEscape", "Hud.OnEscape"], game.Log);
    }
}
