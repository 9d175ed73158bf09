/*
 * Taps Save and Star check on level files that break the editor's rules, and compares the first
 * line of each alert, and the files on disk, with what the case expects.
 */
namespace OrbitSnap.Tests.Editor;

public sealed class CheckTests : EditorTest
{
    [Theory]
    [InlineData("", "0", "电路板上不存在泡沫。")]
    [InlineData("""{}""", "0,1,1,0", "设置中重复颜色值")]
    [InlineData("""{"t":1000},{"x":1,"t":1000},{"x":2,"t":1100},{"x":3,"t":1200}""", "0", "2个婴儿存在|1存在狗的狼.|存在1个胡萝卜")]
    [InlineData("""{"c":5},{"x":1,"c":2,"t":21},{"x":2}""", "0", "板上存在3个颜色类型，设置为1个。|板上存在Sky颜色|板上存在Blue颜色")]
    [InlineData("""{"c":31},{"x":1,"c":99},{"x":2,"c":4,"t":13}""", "3", "")]
    [InlineData("""{"c":99}""", "", "No colour is in play.")]
    [InlineData("""{"c":99,"t":11}""", "2", "The Duo bubble at [0,0] needs two colours in play.")]
    public void EachFailingCheckHasItsAlertAndBlocksTheSave(string bubbles, string colors, string messages)
    {
        // LevelText writes the colours as [0], so replacing that text puts in the list of the
        // case: "3" gives "color":[3].
        Repository.Write(FileOf(1, 1), LevelText(bubbles: bubbles).Replace("[0]", $"[{colors}]", StringComparison.Ordinal));
        var files = Files;
        Game.Tap("Load");

        Game.Tap("Save");

        Assert.Equal(messages, string.Join('|', Game.AnswerAll().Select(alert => Original(alert.Message))));
        // Without an alert the save has to change the files; with one they must stay as they were.
        Assert.Equal(messages != "", files.SequenceEqual(Files));
    }

    [Fact]
    public void TheStarCheckListsTheLevelsOfTheCurrentEpisodeWithIncompleteScores()
    {
        Repository.Write(FileOf(2, 2), LevelText(stars: "5,0,9"));
        Repository.Write(FileOf(2, 3), LevelText(stars: ""));
        Repository.Write(FileOf(2, 4), LevelText(stars: "5,9"));
        GoTo(2, 1);

        Game.Tap("Star check");

        // Level 2 has a zero and level 4 only two scores; level 3, with none at all, is not
        // listed.
        Assert.EndsWith("\n2, 4", Game.Answer().Message, StringComparison.Ordinal);
    }
}
