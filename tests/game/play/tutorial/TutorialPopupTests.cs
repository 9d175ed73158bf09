/*
 * Checks the tutorial cards against the table that defines them: what they show, how they close,
 * and where the spotlight and the pictured launcher lie. The theories take their rows from that
 * table through CardsWhere, so a card added to it is tested without a change here. Rows carry the
 * level and step, and OpenCard looks the card up again and starts a game that has reached its
 * level. Geometry is compared in world units, with Outline giving the spotlight's centre and half
 * size.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

public sealed class TutorialPopupTests : PopupTest
{
    /// <summary>
    /// A screen point clear of the card's buttons. It must also be a place where a press and
    /// release fires a shot, since one test relies on that.
    /// </summary>
    private static readonly Vector2 Sky = new(100, 700);

    public static IEnumerable<object[]> Cards => CardsWhere(_ => true);

    public static IEnumerable<object[]> Spotlit => CardsWhere(card => card.isMask);

    public static IEnumerable<object[]> LauncherSpotlit =>
        CardsWhere(card => card is { isMask: true, arrowType: ArrowTypes.Shooter });

    public static IEnumerable<object[]> Small => CardsWhere(card => card.popupType == TutorialInfo.Tutorial.Small);

    public static IEnumerable<object[]> Pictured => CardsWhere(card => card.popupType == TutorialInfo.Tutorial.Full);

    private static Rect Visible => Rect.Around(Vector2.Zero, new(Screen.UnitsWide, Screen.UnitsHigh));

    /// <summary>The picture of the launcher's move counter.</summary>
    private static Rect MoveCounter => Stage.FindAll<Sprite>().Single(it => it.SpriteName == "launcher_counter").Bounds;

    private PuzzleCtrl Puzzle => Game.Handler<PlaySceneHandler>().puzzleCtrl;

    [Theory]
    [MemberData(nameof(Cards))]
    public void EveryCardPlaysThroughAndATapClosesIt(int level, int step)
    {
        var card = OpenCard(level, step);
        var isFull = card.popupType == TutorialInfo.Tutorial.Full;
        Assert.Equal(card.arrowDirection != ArrowDirection.None, Game.IsShown("arrow"));
        Assert.Equal((card.isFinger, card.isMask, isFull), (Game.IsShown("finger"), Game.IsShown("mask"), Game.IsShown("full")));

        if (isFull)
        {
            var firstRound = Game.Find("table");
            // The picture replaces its table when it starts over, so the destruction of the first
            // one marks a full round played.
            Game.RunUntil(() => firstRound.IsDestroyed);
            Game.Tap(nameof(TutorialPopupHandler.Close2));
        }
        else
        {
            Game.Tap(Sky);
        }

        Game.Run(1);
        Assert.DoesNotContain(card.message, Game.Texts);
    }

    [Theory]
    [MemberData(nameof(Small))]
    public void OnlyACardThatAClickMerelyClosesAsksForAClickToContinue(int level, int step)
    {
        OpenCard(level, step);
        Game.Run(1);
        // Read before the press, because the text goes away with the card.
        var asks = Game.Texts.Contains("Click to continue");
        Game.Press(Sky);
        // Holding the press for half a second leaves time for the card to close and for the board
        // to take over the same press before it is released.
        Game.Run(0.5f);
        Game.Release();
        Game.Run(1);

        // A card that passes its press on to the board closes and fires in one click.
        Assert.Equal((level, step, !asks), (level, step, Puzzle.moveCount > 0));
    }

    [Fact]
    public void TheLauncherFollowsTheFingerUntilTheCardCloses()
    {
        OpenCard(1, 0);
        Assert.True(Puzzle is { IsGuideShown: true, shooterDirection.X: < -0.3f });
        // The finger swings the launcher from left to right, so the sign of the direction has to
        // change within this time.
        Game.Run(2.5f);
        Assert.True(Puzzle.shooterDirection.X > 0.6f);

        Game.PressBack();
        Game.WaitForNoPopup();
        Assert.False(Puzzle.IsGuideShown);
        // Closing by the back button must not let go of the aim as a shot.
        Assert.Equal(0, Puzzle.moveCount);
    }

    [Theory]
    [MemberData(nameof(Spotlit))]
    public void TheSpotlightStaysOnScreen(int level, int step)
    {
        OpenCard(level, step);
        var (centre, reach) = Outline();
        // A rectangle equals its own intersection with the screen just when it lies wholly inside.
        // The reach is a half size, so it is doubled for Rect.Around.
        Assert.Equal(Rect.Around(centre, 2 * reach), Rect.Around(centre, 2 * reach).Intersect(Visible));
    }

    [Theory]
    [MemberData(nameof(LauncherSpotlit))]
    public void TheLauncherSpotlightLightsAllOrNoneOfTheMoveCounter(int level, int step)
    {
        OpenCard(level, step);
        var ((centre, reach), counter) = (Outline(), MoveCounter);

        // The shade is full from the outline outwards, and lifted well inside it.
        var nearest = Vector2.Clamp(centre, counter.Min, counter.Max);
        // Picks the counter's corner on the far side from the spotlight: with the centre left of
        // the counter's middle, that is the right edge.
        var farthest = new Vector2(
            centre.X < counter.Center.X ? counter.XMax : counter.X, centre.Y < counter.Center.Y ? counter.YMax : counter.Y);
        // Either the nearest point of the counter is outside the outline, or its farthest corner
        // is well within. With a reach of 2, the nearest must be beyond 2 or the farthest closer
        // than 1.5; anything between would be half shaded.
        Assert.True(Vector2.Distance(centre, nearest) > reach.Y || Vector2.Distance(centre, farthest) < 0.75f * reach.Y);
    }

    [Theory]
    [MemberData(nameof(Pictured))]
    public void APictureKeepsItsLauncherLoaded(int level, int step)
    {
        OpenCard(level, step);
        var board = Game.Handler<TutorialPopupHandler>().fullSprite;
        var muzzle = board.Owner.Subtree().Single(it => it.Get<Sprite>()?.SpriteName == "swap_dock").Position.XY();
        var firstRound = Game.Find("table");
        // Samples every tenth of a second through the first round, so a gap in loading that lasts
        // longer than that is caught.
        while (!firstRound.IsDestroyed)
        {
            Assert.Contains(firstRound.GetAllInChildren<LessonPiece>(), piece => piece.Owner.Position.XY().Near(muzzle));
            Game.Run(0.1f);
        }
    }

    [Fact]
    public void TheSpotlightLiesOnItsTarget()
    {
        OpenCard(2, (int)TutorialCue.BombLoaded);
        Assert.True(Game.Find("mask").Position.XY().Near(Puzzle.currentPosition.Position.XY()));
    }

    [Fact]
    public void ACardThatIsStillSlidingInStays()
    {
        Start();
        Scene.ShowPopup(ScreenNames.TutorialPopup, new object?[] { TutorialInfo.GetTutorial(11, 0), null, null });
        // A tenth of a second leaves the card still moving when escape arrives, and the two
        // seconds after it would be enough to show a closing.
        Game.Run(0.1f);
        Game.Handler<TutorialPopupHandler>().OnEscape();
        Game.Run(2);
        Assert.Equal(ScreenNames.TutorialPopup, Game.PopupName);
    }

    /// <summary>The centre and half size of the spotlight's ring or frame: the ring is round, the frame stays upright.</summary>
    private (Vector2 Centre, Vector2 Reach) Outline()
    {
        // Nodes without a sprite give null and are passed over. Single demands exactly one ring or
        // frame under the mask.
        var outline = Game.Find("mask").Subtree().Select(it => it.Get<Sprite>())
            .Single(it => it?.SpriteName is "pointer_ring" or "pointer_frame")!;
        return (outline.Owner.Position.XY(), outline.Size * outline.Owner.Scale / 2);
    }

    private static IEnumerable<object[]> CardsWhere(Func<TutorialInfo.Tutorial, bool> test) =>
        TutorialInfo.tutorials.Where(test).Select(card => new object[] { card.num, card.step });

    private TutorialInfo.Tutorial OpenCard(int level, int step)
    {
        var card = TutorialInfo.GetTutorial(level, step)!;
        // Clearing the levels before it makes the card's own level the current one; for level 1
        // nothing is cleared.
        Start(cleared: level - 1);
        Game.OpenCard(card);
        return card;
    }
}
