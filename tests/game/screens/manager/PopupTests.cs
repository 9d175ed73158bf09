/*
 * Checks the popup stack and its queue: which popup is on top, in what order messages and
 * callbacks come, and which requests to close are refused. ProbeGame supplies the screens, whose
 * Probe handlers write each message to the game's log. Showing and closing popups can take several
 * frames, so a test has to settle or wait before it relies on the next state, while calls made
 * straight on Scene let it act in the middle of a transition.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public class PopupTests
{
    [Fact]
    public void PopupsStackOverTheHighestCameraAndOnlyTheTopOneTakesTouches()
    {
        using var game = ProbeGame.Start();
        Scene.ShowOverlay("Hud");
        game.OpenPopup("A");
        game.OpenPopup("B");
        // The popups are one depth apart, and A is already above the overlay.
        Assert.Equal((3, 4), (Depth("A"), Depth("B")));
        Assert.Equal(["B"], Reachable("One", "Hud", "A", "B"));

        // Each close gives touches back one level at a time, and the scene and its overlay get
        // them only when no popup is left.
        game.Close();
        Assert.Equal(["A"], Reachable("One", "Hud", "A"));
        game.Close();
        Assert.Equal(["One", "Hud"], Reachable("One", "Hud"));

        string[] Reachable(params string[] screens) => [.. screens.Where(game.Reaches)];
    }

    [Fact]
    public void QueuedPopupsTakeThePlaceOfTheOneTheyWaitedBehindEachAfterItsCallback()
    {
        using var game = ProbeGame.Start();
        game.OpenPopup("Plain");
        game.OpenPopup("A", null, result => game.Log.Add($"A gave {result}"));
        Scene.QueuePopup("B");
        Scene.QueuePopup("C", null, result => game.Log.Add($"C gave {result}"));
        // B waits behind A, so it does not open until A has closed.
        Assert.False(Scene.IsPopupOpen("B"));
        game.Log.Clear();
        game.Close(1);
        // A's callback runs after A has left and before B gets its first message, so the callback
        // can still act ahead of the queue.
        Assert.Equal(
            ["A.OnWillLeavePopup", "A.OnLeavePopup", "A gave 1", "B.DoDataExchange", "B.OnEnterPopup", "B.OnDidEnterPopup"],
            game.Log);

        game.Close(2);
        // C stands one above Plain, where A and B stood before it, so queued popups replace each
        // other and do not pile up.
        Assert.Equal(("C", Depth("Plain") + 1), (game.PopupName, Depth("C")));
        Assert.False(game.Reaches("Plain"));
        game.Close(3);
        Assert.Equal(("Plain", "C gave 3"), (game.PopupName, game.Log[^1]));
    }

    [Fact]
    public void APopupShownByACloseCallbackComesBeforeTheQueuedOne()
    {
        using var game = ProbeGame.Start();
        game.OpenPopup("A", null, _ => Scene.ShowPopup("B"));
        Scene.QueuePopup("C");

        game.Close();
        Assert.Equal("B", game.PopupName);
        // C was queued before B was shown, yet it must stay inactive until B has closed.
        Assert.False(ProbeGame.Root("C").Active);
        game.Close();
        Assert.True(game.Reaches("C"));
        Assert.False(game.Reaches("One"));
    }

    [Fact]
    public void APopupOverOneThatHasNeverShownStillLiesOverTheOverlay()
    {
        using var game = ProbeGame.Start();
        Scene.ShowOverlay("Hud");
        // When the callback shows B, C is still waiting and has never been on screen, so B must
        // find a place above Hud without relying on C having one.
        game.OpenPopup("A", null, _ => Scene.ShowPopup("B"));
        Scene.QueuePopup("C");

        game.Close();
        Assert.True(game.Reaches("B"));
        game.Close();
        Assert.True(game.Reaches("C"));
    }

    [Fact]
    public void AQueuedPopupComesEvenWhenTheCallbackBeforeItFails()
    {
        using var game = ProbeGame.Start();
        game.OpenPopup("A", null, _ => throw new FormatException());
        Scene.QueuePopup("B");

        // The exception passes through to whoever closed the popup, and the queue must still move
        // on afterwards.
        Assert.Throws<FormatException>(() => game.Close());
        game.Settle();
        Assert.True(game.Reaches("B"));
    }

    [Fact]
    public void APopupNeverStandsOnTheStackTwice()
    {
        using var game = ProbeGame.Start();
        game.OpenPopup("A");
        Scene.ShowPopup("A");
        game.OpenPopup("B");
        // A is already open beneath B, so neither this request nor the repeated show above may add
        // it again. Two closes are then enough to empty the stack.
        Scene.QueuePopup("A");

        game.Close();
        game.Close();
        Assert.Null(game.PopupName);
        Assert.True(game.Reaches("One"));
    }

    [Fact]
    public void APopupWithoutAnAnimationComesAndGoesInsideTheCall()
    {
        using var game = ProbeGame.Start();
        Scene.onPopupClosed = () => game.Log.Add("hook");
        Scene.ShowPopup("Plain", null, _ => game.Log.Add("callback"));
        // Plain is the popup that goes although "A" is passed, so the argument does not choose
        // which popup to close.
        Scene.ClosePopup("A");

        // The first two entries, written before the popup has finished entering, are skipped. No
        // frame is run between the calls, so the whole sequence happens inside them.
        Assert.Equal(
            ["Plain.OnDidEnterPopup", "Plain.OnWillLeavePopup", "Plain.OnLeavePopup", "callback", "hook"],
            game.Log[2..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldBackPopupOpensOnlyWhenTheRefusalsAreLifted(bool lifted)
    {
        using var game = ProbeGame.Start(new GameSetup { LiftRefusals = lifted });
        game.OpenPopup("A");
        Scene.QueuePopup(ScreenNames.StorePopup);
        game.Close();

        Assert.Equal(lifted, Scene.IsPopupOpen(ScreenNames.StorePopup));
        // If refusals are lifted, the popup is already open and the right side is not evaluated.
        // Otherwise nothing is open, and showing it directly must be refused too.
        Assert.Equal(lifted, Scene.IsPopupOpen() || Scene.ShowPopup(ScreenNames.StorePopup));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AResultPopupAsksForAnInterstitialUnlessItHadToWait(bool waits, int adverts)
    {
        var fakes = new FakeServices();
        using var game = ProbeGame.Start(new GameSetup { Fakes = fakes });
        game.Run(11);
        // An open A makes the result popup wait in the queue, and then no advert is asked for.
        if (waits)
            game.OpenPopup("A");
        Scene.QueuePopup(ScreenNames.ClearPopup);
        if (waits)
            game.Close();

        game.WaitForPopup(ScreenNames.ClearPopup);
        Assert.Equal(adverts, fakes.Host.Calls.Count(call => call == "ShowInterAD"));
    }

    [Fact]
    public void ACloseIsRefusedAndForgottenWhileAnyPopupComesOrGoes()
    {
        using var game = ProbeGame.Start();
        Assert.False(Scene.ClosePopup("A"));
        game.OpenPopup("A");
        Scene.ShowPopup("B");
        // B is still on its way in, so the close is refused.
        Assert.False(Scene.ClosePopup("B"));

        game.Settle();
        // A lies beneath B and may not close itself. B may, and while it leaves, another close is
        // refused. The two seconds that follow show that no refused request is carried out later,
        // because A stays open.
        Assert.False(Scene.TryCloseSelf(Handler("A")));
        Assert.True(Scene.TryCloseSelf(Handler("B")));
        Assert.False(Scene.ClosePopup("A"));
        game.Run(2);
        Assert.Equal("A", game.PopupName);
    }

    [Fact]
    public void APopupThatClosesItselfWaitsItsTurnAndLeavesOthersAlone()
    {
        using var game = ProbeGame.Start();
        List<object?> results = [];
        game.OpenPopup("A", null, results.Add);
        Scene.QueuePopup("A");
        Scene.ShowPopup("B");
        // A is under B, so its request is held until B has gone. The first result, "timer", is
        // kept and "again" is dropped. The queued second showing of A then opens and must stay
        // open.
        Scene.CloseSelf(Handler("A"), "timer");
        Scene.CloseSelf(Handler("A"), "again");
        game.Run(3);
        Assert.Equal("B", game.PopupName);

        game.Close();
        game.Run(3);
        Assert.Equal(["timer"], results);
        Assert.True(game.Reaches("A"), "The second showing is not closed by the first one's requests.");
    }

    [Fact]
    public void APopupReopenedOnItsWayOutComesBackAfterItHasGone()
    {
        using var game = ProbeGame.Start();
        game.OpenPopup("A");
        Scene.ClosePopup("A");
        // Three frames leave A partly out, so the new request meets a popup that is still leaving.
        game.RunFrames(3);
        Scene.QueuePopup("A");

        game.WaitForPopup("A", timeout: 2);
        Assert.True(game.Reaches("A"));
        game.Close();
        Assert.True(game.Reaches("One"));
    }

    [Theory]
    [InlineData(DIRECTION.UP, 0, 1)]
    [InlineData(DIRECTION.DOWN, 0, -1)]
    [InlineData(DIRECTION.LEFT, -1, 0)]
    [InlineData(DIRECTION.RIGHT, 1, 0)]
    public void ThePanelTravelsOneViewInItsDirectionToComeAndToGo(DIRECTION direction, float x, float y)
    {
        using var game = ProbeGame.Start();
        var animation = ProbeGame.Root("B").Require<PopupAnimation>();
        (animation.ShowDirection, animation.CloseDirection) = (direction, direction);
        // For UP this is one view height upwards: the panel starts a view below, rests at its
        // place and leaves to a view above.
        var travel = new Vector3(x * Screen.UnitsWide, y * Screen.UnitsHigh, 0);
        var place = animation.Target.LocalPosition;

        // The second showing proves that the resting place is not lost when the panel is left at
        // the far end of its travel.
        for (var showing = 0; showing < 2; showing++)
        {
            Scene.ShowPopup("B");
            Assert.True(animation.Target.LocalPosition.Near(-travel));
            game.Settle();
            Assert.True(animation.Target.LocalPosition.Near(place));
            game.Close();
            Assert.True(animation.Target.LocalPosition.Near(travel));
        }
    }

    private static float Depth(string screen) => Scene.GetCamera(ProbeGame.Root(screen)).Depth;

    private static Probe Handler(string screen) => ProbeGame.Root(screen).Require<Probe>();
}
