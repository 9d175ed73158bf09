/*
 * Checks how clearing or giving up a level moves the stored streak number under three data sets.
 * Each row selects a data set, builds one level record and applies both outcomes to the same
 * starting number. On an uncleared level 51 of tobekB, 5 stays 5 after a clear and -5 stays -5
 * after giving up.
 */
using OrbitSnap.Tests.Foundation;

namespace OrbitSnap.Tests.Play;

public sealed class StreakTests
{
    [Theory]
    [InlineData("tobekA", 60, false, 2, 2, 2)]
    [InlineData("tobekB", 50, false, 2, 2, 2)]
    [InlineData("tobekB", 51, true, 2, 2, 2)]
    [InlineData("tobekB", 51, false, 0, 1, -1)]
    [InlineData("tobekB", 51, false, 5, 5, 0)]
    [InlineData("tobekB", 51, false, -3, 0, -4)]
    [InlineData("tobekB", 51, false, -5, 0, -5)]
    [InlineData("tobekC", 0, false, 0, 0, -1)]
    [InlineData("tobekC", 0, false, 3, 0, 0)]
    [InlineData("tobekC", 0, false, -9, 0, -10)]
    [InlineData("tobekC", 0, false, -10, 0, -10)]
    public void FollowsTheRulesOfTheDataSet(
        string set, int levelNumber, bool wasCleared, int before, int afterClear, int afterGiveUp)
    {
        using var run = FoundationRun.Start();
        DataContainer<Data.Root>.SetPostfix(set);
        var level = new Data.Level { levelNumber = levelNumber, record = { isClear = wasCleared } };

        Assert.Equal((afterClear, afterGiveUp), (After(Streak.CountClear), After(Streak.CountGiveUp)));

        int After(Action<Data.Level> count)
        {
            // Both outcomes work on one stored key, so the start is written again before each
            // count.
            Preferences.SetInt(ColorAssist.StreakKey, before);
            count(level);
            return Preferences.GetInt(ColorAssist.StreakKey);
        }
    }
}
