/*
 * Checks the play stage as the player sees and touches it: the launcher's turn, the aiming dots,
 * calling a shot off, swapping by tap, and the cost of drawing a board at rest. Each test drives a
 * small text board by pointer and clock, then reads scene objects or the puzzle's counters.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

public sealed class PlayStageTests
{
    private const string LivelyBoard = "r g b Ir X Y F L R A B / r g b C Gr Or Hb W2 +r Pg";

    [Fact]
    public void TheLauncherTurnsWithTheAimAndRightsItselfAfterTheShot()
    {
        using var game = new LevelDriver("g g b b");
        var turret = game.Find("turret");

        game.Aim(40);
        game.Run(0.3f);
        // An aim of 90 is straight up and gives no turn, so an aim of 40 gives 40 - 90 = -50.
        Assert.Equal(-50, turret.Rotation, tolerance: 0.5f);

        game.Fire();
        game.Run(2);
        Assert.Equal(0, turret.Rotation, tolerance: 0.5f);
        Assert.Equal(game.Puzzle.currentPosition.Position.XY(), turret.Position.XY());
    }

    [Fact]
    public void TheFlattestAimHasDotsAllTheWayToTheTop()
    {
        using var game = new LevelDriver("g");

        game.Aim(10);

        // The last dot is unused, so the line ended because it reached the top and not because the
        // dots ran out.
        Assert.False(game.Puzzle.directions[^1].Owner.Active);
        Assert.InRange(game.Puzzle.directions.Last(dot => dot.Owner.Active).Owner.Position.Y, PlayStage.TopLine - 1, 10);
    }

    [Fact]
    public void DraggingDownOntoThePlanetCallsTheShotOff()
    {
        using var game = new LevelDriver("g g b b");

        game.Aim(90);
        game.MoveTo(game.Puzzle.viewCamera.WorldToScreen(new Vector3(-2, -6.5f, 0)));
        game.Release();
        game.Run(1);

        Assert.Equal(0, game.Puzzle.moveCount);
    }

    [Theory]
    [InlineData("cradle")]
    [InlineData("next")]
    public void ATapOnEitherWaitingBubbleSwapsThem(string place)
    {
        using var game = new LevelDriver("r g", shots: "rg");

        game.Tap(game.Find(place));
        game.WaitForTurn();

        Assert.Equal((0, (int)BubbleColor.Green), (game.Puzzle.moveCount, game.Puzzle.LoadedShot?.Code));
    }

    [Fact]
    public void AtRestItTakesFewDrawCallsAndAllocatesNothing()
    {
        using var game = new LevelDriver(LivelyBoard);
        var picture = new DrawList();
        // This first watch is not measured, so that one-time allocations and the opening movements
        // are over before the count begins.
        Watch(seconds: 20);

        Assert.Equal(0, Allocations.Of(() => Watch(seconds: 8)));
        Assert.InRange(picture.Batches.Length, 1, 12);

        void Watch(int seconds)
        {
            for (var frame = 0; frame < seconds / Driver.FrameSeconds; frame++)
                game.Step(picture: picture);
        }
    }
}
