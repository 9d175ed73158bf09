using System.Globalization;
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Meta;

/// <summary>A challenge week in play that does not read never pays a reward that it may have paid.</summary>
public sealed class DamagedChallengeWeekTests
{
    private const string InPlayKey = "WEEKDAYS_QUEST_REWARD";

    // This week's reward was taken; its stored week is then damaged: whole, cut short, or with a part too many.
    [Theory]
    [InlineData("rubbish")]
    [InlineData("{0}/")]
    [InlineData("{0}/0,5,0")]
    [InlineData("{1}")]
    public void AWeekInPlayThatDoesNotReadOffersNoRewardAgain(string damage)
    {
        using var game = ChallengeVisit.Start(
            new GameSetup
            {
                BeforeFirstScreen = () =>
                {
                    TimeStamp.Write(DailyRewardModel.TimeKey, Clock.Now.AddYears(5));
                    TimeStamp.Write(LuckySpinModel.TimeKey, Clock.Now.AddYears(5));
                },
            },
            cleared: 5);
        var coins = game.TakeTheWeeksReward();
        var stored = Preferences.GetString(InPlayKey);
        Preferences.SetString(InPlayKey, string.Format(CultureInfo.InvariantCulture, damage, stored, stored[..stored.LastIndexOf('/')]));
        Preferences.Flush();
        game.Step();

        game.CrashAndReturn();
        ChallengeHelper.Init();

        Assert.False(ChallengeHelper.GetIsShowWeekdaysQuest());
        game.AssertPaysNothingMore(coins);
    }
}
