/*
 * Plays early levels with fixed shots and checks that each leads to the event its lesson is about,
 * such as a bounce or a charged booster. Shoot closes any tutorial card before each shot, so the
 * shots reach the puzzle. The cells depend on the level data, so a changed level may need new
 * ones.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Workbench;

/// <summary>Each level with a tutorial card makes that card's lesson happen.</summary>
public sealed class FirstEpisodeTests
{
    [Fact]
    public void TheFirstLevelIsWonByTheObviousShots()
    {
        using var game = new LevelDriver(1);

        Shoot(game, (5, 6), (2, 4), (0, 3), (8, 4), (9, 3));

        Assert.True(game.Puzzle.IsClear());
    }

    [Fact]
    public void AStraightFirstShotDropsEnoughForTheBomb()
    {
        using var game = new LevelDriver(2);

        Shoot(game, (5, 12));

        // The bomb may arrive some time after the shot, hence the wait of up to five seconds.
        game.RunUntil(() => game.Puzzle.hasFireBubble, timeout: 5);
    }

    [Fact]
    public void TheSwapBringsTheColourThatHangsLowest()
    {
        using var game = new LevelDriver(3);
        // The last remaining bubble in the list is taken as the lowest. Its colour must be in the
        // next shooter and not in the current one, or swapping would teach nothing.
        var lowest = game.Puzzle.grid.GetRemainBubbles()[^1].Code;

        Assert.Equal((false, true), (game.Puzzle.shooter!.Code == lowest, game.Puzzle.nextShooter!.Code == lowest));
    }

    [Fact]
    public void ABounceCutsTheStemThatNoStraightShotReaches()
    {
        using var game = new LevelDriver(4);
        // Needed here because this test aims and fires directly instead of going through Shoot.
        CloseCards(game);

        game.Aim(132);
        game.Fire();

        Assert.Equal(1, game.Puzzle.grid.GetHighY());
    }

    [Fact]
    public void SevenStraightShotsChargeTheBeam()
    {
        using var game = new LevelDriver(6);

        for (var line = 11; line > 4; line--)
            Shoot(game, (5, line));

        Assert.True(game.Puzzle.hasBeamBubble);
    }

    [Theory]
    [InlineData(12, 3, 6, 20)]
    [InlineData(19, 5, 5, 40)]
    public void TheFreeBoosterHasARichTarget(int level, int x, int y, int leastCleared)
    {
        using var game = new LevelDriver(level);
        var before = game.Puzzle.grid.GetRemainCount();

        Shoot(game, (x, y));

        // The upper bound is the count before the shot, so the check also fails if bubbles were
        // added.
        Assert.InRange(before - game.Puzzle.grid.GetRemainCount(), leastCleared, before);
    }

    private static void Shoot(LevelDriver game, params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells)
        {
            CloseCards(game);
            game.ShootAt(x, y);
        }
    }

    private static void CloseCards(LevelDriver game)
    {
        // Cards can follow one another, so this repeats until none is open, waiting for the turn
        // after each.
        while (game.PopupName == ScreenNames.TutorialPopup)
        {
            game.PressBack();
            game.Run(1);
            game.WaitForTurn();
        }
    }
}
