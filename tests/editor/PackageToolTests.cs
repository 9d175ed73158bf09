/*
 * Checks the tools that work on whole packages: the level report, the split into level files, the
 * score table and the colour variants. WritePackage first writes small packages of known levels;
 * then the tool is tapped, or called directly on EditSceneHandler, and its files are read back.
 * The report and the split go through the packages by number from 1, so a missing one stops them
 * with an alert that names it.
 */
using OrbitSnap.Data;
using OrbitSnap.Editor;

namespace OrbitSnap.Tests.Editor;

public sealed class PackageToolTests : EditorTest
{
    [Fact]
    public void TheReportHasARowForEachLevelOfEachPackage()
    {
        const string Mixed = """{"c":99},{"c":31},{"t":21},{"t":31},{"t":61},{"t":7},{"t":5},{"y":6,"t":5}""";
        WritePackage(Master, 1, LevelText(moves: 5), LevelText(moves: 6, bubbles: ""));
        WritePackage(Master, 2, LevelText(moves: 7, bubbles: Mixed));

        Game.Tap("Level report");

        var lines = File.ReadAllLines(Repository.PathOf("LevelInfo/LevelInfoMASTER.csv"));
        Assert.StartsWith(
            "Episode Num,Level Num,move,color,bubble,bubble row,基本泡沫，钢铁", lines[0], StringComparison.Ordinal);
        // Level numbers run on from package to package, so the second package starts at 3. Bubble
        // rows reach down to the lowest bubble: one at y 6 makes 7, though only two rows hold any.
        // Kinds without a column of their own add their counts at the end in the order they
        // appear, here one of t 7 and two of t 5, which makes the last row two fields longer.
        Assert.Equal(
            [
                "1,1,5,1,2,1,2,0,0,0,0,0,0,0,0,0,0,0",
                "1,2,6,1,0,0,0,0,0,0,0,0,0,0,0,0,0,0",
                "2,3,7,1,8,7,1,0,0,0,0,1,0,0,1,1,1,0,1,2",
            ],
            lines[1..]);
    }

    /// <summary>A package file made by hand may leave a level's lists out, as the patterns do: they count as empty.</summary>
    [Fact]
    public void ALevelThatNamesNoListsHasARowOfNothing()
    {
        WritePackage(Master, 1, """{"boardCondition":{"moveCount":8}}""");

        Game.Tap("Level report");

        Assert.Equal("1,1,8,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0", File.ReadAllLines(EditSceneHandler.ReportFile)[1]);
    }

    [Fact]
    public void CountsAfterTheTwentiethCarryTheirName()
    {
        // The last two kinds come after the twentieth count. The 1000 is written with its name, as
        // Baby:1/, and 77, which has none, with its number, as 77:2/.
        int[] kinds = [5, 7, 8, 12, 13, 22, 32, 50, 1000, 77, 77];
        var level = new Level { bubbles = [.. kinds.Select(kind => new Bubble { t = kind })] };

        Assert.EndsWith(",1,1,Baby:1/,77:2/", EditSceneHandler.GetBubbleInfo(level), StringComparison.Ordinal);
    }

    [Fact]
    public void NoReportIsWrittenPastAMissingPackage()
    {
        // Package 1 is missing though package 2 is there, and not even a report begun with the
        // later one may be left.
        WritePackage(Master, 2, LevelText());

        Game.Tap("Level report");

        Assert.Contains("Episode1_package.txt", Game.AnswerAll()[^1].Message, StringComparison.Ordinal);
        Assert.False(File.Exists(EditSceneHandler.ReportFile));
    }

    [Fact]
    public void SplitWritesEachPackageOutUntilOneIsMissing()
    {
        for (var episode = 1; episode <= 3; episode++)
            WritePackage(Master, episode, LevelText(moves: 50 + episode), LevelText(moves: 60 + episode));

        EditSceneHandler.Split();

        // The 51 replaces the 11 that the level file had before, and episode 3 had no files until
        // the split wrote them.
        Assert.Equal([51, 53, 63], new[] { Read(1, 1), Read(3, 1), Read(3, 2) }.Select(level => level.boardCondition.moveCount));
        Assert.Contains("Episode4_package.txt", Game.Answer().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ScoreAppliesItsTableAndStopsAfter578Levels()
    {
        // The 29 packages of 20 make 580 levels, so the run reaches its end before it runs out of
        // packages, and no alert comes up.
        var levels = Enumerable.Repeat(LevelText(stars: "7000,8000,9000"), 20).ToArray();
        for (var episode = 1; episode <= 29; episode++)
            WritePackage("B", episode, levels);

        EditSceneHandler.Score();

        Assert.Null(Game.Dialog.Current);
        // The first two levels get their scores and their d from the table; the third keeps the
        // scores it was written with and a d of 0.
        Assert.Equal(
            ["7000 19600 39200 3", "5600 6600 13100 4", "7000 8000 9000 0"],
            LevelFiles.ReadPackage(AssetPaths.PackageFile("B", 24))[..3]
                .Select(level => string.Join(' ', level.boardCondition.starScore.Append(level.d))));
    }

    /// <summary>
    /// One digit of the pair gives way to 5, and the larger digit is written first: 31 loses its 1
    /// and becomes 53, 10 loses its 0 and becomes 51. Some levels, such as 5 and -3 here, leave the
    /// pair as it is.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 51)]
    [InlineData(5, 10, 10)]
    [InlineData(9, 31, 53)]
    [InlineData(0, 32, 53)]
    [InlineData(16, 30, 50)]
    [InlineData(-3, 21, 21)]
    public void AVariantTurnsOneColourToSky(int level, int duo, int variant) =>
        Assert.Equal(variant, EditSceneHandler.DuoColor(level, duo));

    private static void WritePackage(string set, int episode, params string[] levels) =>
        LevelFiles.WriteText(AssetPaths.PackageFile(set, episode), $"[{string.Join(',', levels)}]");
}
