/*
 * Plays the daily reward through a driven game whose clock is set by hand: when a step is offered,
 * what it pays and what is stored. Start opens on LateDecember with five levels cleared and no
 * coins, and Claim takes the step that is showing. The preference REWARD keeps seven flags, turned
 * from 0 to 1 in order, so the restarts between claims show what survived.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Meta;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Late enough that the visits cross the year's end: day 8 is 31 December and day 9 is 1
    /// January.
    /// </summary>
    private static readonly DateTime LateDecember = new(2026, 12, 23, 23, 50, 0);

    /// <summary>
    /// The visits hold running totals, not single payments: 20 coins after the first step and 50
    /// after the second, which paid 30.
    /// </summary>
    [Fact]
    public void SevenVisitsOverAFortnightAndAYearsEndPayEachStepOnce()
    {
        (int Day, int Coins, int Bombs, int Beams)[] visits =
            [(0, 20, 0, 0), (1, 50, 1, 0), (4, 90, 1, 1), (8, 150, 1, 1), (9, 220, 1, 1), (12, 300, 1, 1), (13, 400, 2, 2)];
        using var game = Start();
        var (bombs, beams) = (Owned(ItemIds.Fire), Owned(ItemIds.Beam));

        foreach (var visit in visits)
        {
            // Day 0 is at 23:50 and the later visits are at midnight, so day 1 comes ten minutes
            // after the first claim: calendar days count, not 24 hours.
            game.CrashAndReturnAt(visit.Day == 0 ? LateDecember : LateDecember.Date.AddDays(visit.Day));
            Claim(game);
            game.CrashAndReturn();

            Assert.Null(game.PopupName);
            Assert.Equal(visit, (visit.Day, Owned(ItemIds.Coin), Owned(ItemIds.Fire) - bombs, Owned(ItemIds.Beam) - beams));
        }

        game.CrashAndReturnAt(LateDecember.AddDays(20));
        Assert.Null(game.PopupName);
        Assert.Equal("1,1,1,1,1,1,1", Preferences.GetString("REWARD"));
    }

    [Fact]
    public void AStepIsNeitherLostBeforeItsClaimNorRepeatedAfterIt()
    {
        using var game = Start();
        game.PressBack();
        game.Run(1);
        Assert.Equal(ScreenNames.DailyPopup, game.PopupName);

        game.CrashAndReturn();
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.CrashAndReturn();

        Assert.Null(game.PopupName);
        Assert.Equal((20, "1,0,0,0,0,0,0"), (Owned(ItemIds.Coin), Preferences.GetString("REWARD")));
    }

    [Fact]
    public void AStepOpenedBeforeMidnightAndClaimedAfterItLeavesTheNextDayItsOwnStep()
    {
        // This is 23:59:30 on the 23rd; 40 seconds later the claim falls on the 24th. The return
        // at 20:00 that same day must still find the second step.
        var beforeMidnight = LateDecember.Date.AddDays(1).AddSeconds(-30);
        using var game = new GameDriver(new GameSetup { LevelsCleared = 5, Coins = 0, Date = beforeMidnight });
        game.WaitForPopup(ScreenNames.DailyPopup);
        game.Run(40);
        Claim(game);

        game.CrashAndReturnAt(beforeMidnight.Date.AddDays(1).AddHours(20));

        Assert.Equal(ScreenNames.DailyPopup, game.PopupName);
        Claim(game);
        Assert.Equal((50, "1,1,0,0,0,0,0"), (Owned(ItemIds.Coin), Preferences.GetString("REWARD")));
    }

    [Fact]
    public void AClockSetBackPaysNothing()
    {
        using var game = Start();
        Claim(game);

        game.CrashAndReturnAt(LateDecember.AddDays(-3));

        Assert.Null(game.PopupName);
    }

    [Fact]
    public void NothingIsDueBeforeTheFifthLevelIsCleared()
    {
        using var game = new GameDriver(new GameSetup { LevelsCleared = 4 });

        Assert.Null(game.PopupName);
    }

    [Fact]
    public void TheCardsRevealNoMoreThanTomorrowAndTheClaimIsReported()
    {
        var fakes = new FakeServices();
        using var game = Start(() => Preferences.SetString("REWARD", "1,0,0,0,0,0,0"), fakes);

        var cards = game.Handler<DailyPopupHandler>().daily
            .Select(card => card.checkIcon.Active ? 'x' : card.today.Active ? '!' : card.rewardBox.Active ? '?' : '.');
        // One claimed, one for today, tomorrow's laid open, and the last four still boxed.
        Assert.Equal("x!.????", string.Concat(cards));

        Claim(game);
        Assert.Equal("30", game.Handler<DailyPopupHandler>().coins.Text.Text);
        Assert.Equal([$"DAY7_REWARD Coin 0 {0.66 * 30}", "DAY7_REWARD Bomb 0 33"], fakes.Analytics.Named("Economy"));
    }

    private static GameDriver Start(Action? store = null, FakeServices? fakes = null) =>
        new(new GameSetup { LevelsCleared = 5, Coins = 0, Date = LateDecember, BeforeLoad = store, Fakes = fakes });

    private static void Claim(GameDriver game)
    {
        game.WaitForPopup(ScreenNames.DailyPopup);
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.WaitForNoPopup();
    }
}
