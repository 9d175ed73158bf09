using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

public sealed class TutorialPopupTests : PopupTest
{
    private static readonly Vector2 Sky = new(100, 700);

    public static IEnumerable<object[]> Cards => TutorialInfo.tutorials.Select(card => new object[] { card.num, card.step });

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

    [Fact]
    public void TheLauncherFollowsTheFingerUntilTheCardCloses()
    {
        OpenCard(1, 0);
        Assert.True(Puzzle is { IsGuideShown: true, shooterDirection.X: < -0.3f });
        Game.Run(2.5f);
        Assert.True(Puzzle.shooterDirection.X > 0.6f);

        Game.PressBack();
        Game.WaitForNoPopup();
        Assert.False(Puzzle.IsGuideShown);
        Assert.Equal(0, Puzzle.moveCount);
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
        Game.Run(0.1f);
        Game.Handler<TutorialPopupHandler>().OnEscape();
        Game.Run(2);
        Assert.Equal(ScreenNames.TutorialPopup, Game.PopupName);
    }

    private TutorialInfo.Tutorial OpenCard(int level, int step)
    {
        var card = TutorialInfo.GetTutorial(level, step)!;
        Start(cleared: level - 1);
        Game.OpenCard(card);
        return card;
    }
}
