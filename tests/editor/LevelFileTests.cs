/*
 * Runs the editor's commands on level files and checks what is on disk, on the board and in the
 * panel afterwards. Run types the place and taps the command; AssertRefused wraps it for commands
 * that must fail with an alert and change nothing. BakeEpisodes builds the folder as the game's
 * build does and loads the result, which shows that the levels a command leaves can also be built
 * and played. Most tests work on episode 2, while the editor starts with level 1 of episode 1 on
 * its board, so 11 moves mean that nothing else was loaded.
 */
using OrbitSnap.Bake;
using OrbitSnap.Editor;
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Editor;

public sealed class LevelFileTests : EditorTest
{
    [Fact]
    public void SaveWritesTheBoardAndThePanelWithTheNumbersOfThePlace()
    {
        GoTo(2, 2);
        Game.Tap("Load");
        Game.Tap("OnClickIce");
        Game.Click(4, 1);
        // The letter is dropped from what is typed, so the level is saved with 27 moves.
        Game.Type("Moves", "2x7");
        Game.Tap("Difficulty/glyph_plus");
        Game.Tap("colours/Pink");
        Game.Tap("first shots/glyph_plus");
        Game.Tap("shot1");
        Game.Type("star1", "5");
        Game.Type("star3", "9000");
        Game.Tap("Save");

        var saved = Read(2, 2);
        // Index counts through all episodes from 1, at 20 levels each: 20 + 2 = 22. Num counts
        // within the episode from 0, so level 2 has 1.
        Assert.Equal((22, 1, 1), (saved.index, saved.num, saved.d));
        Assert.Equal([(4, 0, 0), (5, 0, 0), (4, 1, 2)], saved.bubbles.Select(bubble => (bubble.x, bubble.y, bubble.t)));
        Assert.Equal(
            """{"color":[0,4],"startColor":[1],"starScore":[70,30,9000],"moveCount":27}""",
            JsonWriter.Serialize(saved.boardCondition));
        // The 5 typed as the first score is saved as 70, and the panel has to show the saved
        // value, not the typed one.
        Assert.Equal(("2", "70", "DataSet : MASTER"), (Game.Text("levelIndex"), Game.Text("star1"), Game.Text("dataSet")));
    }

    /// <summary>A level file names only what it has: the hand-made patterns hold nothing but bubbles.</summary>
    [Fact]
    public void AFileWithoutRulesLoadsWithEmptyOnes()
    {
        Repository.Write(FileOf(1, 2), """{"bubbles":[{"x":4}]}""");
        GoTo(1, 2);
        Game.Tap("Load");

        Assert.Equal([(4, 0)], Cells);
        // A file without a move count gets 40, the same as a new level.
        Assert.Equal((40, 0, 0, 0), (Conditions.move, Conditions.color.Count, Conditions.fixedBubble.Count, Conditions.starCount.Length));
    }

    /// <summary>
    /// The moves tell the levels apart: 21 to 23 were there before, and 40 is a new one. Insert at
    /// 4, one past the end, does the same as Append. The last number is what the panel shows
    /// afterwards, the level now at that place; after Delete 3 there is none, so the 11 of the
    /// level loaded at the start stays.
    /// </summary>
    [Theory]
    [InlineData("Append", 2, "21 22 23 40", 40)]
    [InlineData("Insert", 2, "21 40 22 23", 40)]
    [InlineData("Insert", 4, "21 22 23 40", 40)]
    [InlineData("Delete", 1, "22 23", 22)]
    [InlineData("Delete", 3, "21 22", 11)]
    [InlineData("Swap 1 3", 1, "23 22 21", 23)]
    [InlineData("Copy 1 2", 2, "21 21 23", 21)]
    [InlineData("Copy 2 4", 1, "21 22 23 22", 21)]
    public void ACommandLeavesAnEpisodeThatIsInOrderAndBakes(string command, int place, string moves, int shown)
    {
        var episode = new Episode(Master, 2);
        // LevelText gives no num or index, but the check below wants them on every level, also on
        // those that the command does not touch. Each level is therefore written back through
        // Episode first.
        foreach (var level in new[] { 1, 2, 3 })
            episode.Write(level, episode.Read(level));

        Run(command, place);
        Game.AnswerAll();

        var levels = Enumerable.Range(1, episode.Count() ?? 0).Select(episode.Read).ToList();
        Assert.Equal(moves, string.Join(' ', levels.Select(level => level.boardCondition.moveCount)));
        Assert.Equal(levels.Select((_, i) => (i, 21 + i)), levels.Select(level => (level.num, level.index)));
        Assert.Equal(shown, Conditions.move);
        // A new level counts in the episode but is not baked: "21 40 22 23" gives a package of
        // three.
        Assert.Equal(moves.Split(' ').Count(it => it != "40"), BakeEpisodes()[1].levels.Length);
    }

    [Fact]
    public void AnEpisodeThatHasLostEveryLevelBakesAndCanBeFilledAgain()
    {
        // Each delete moves the later levels down, so deleting level 1 three times empties the
        // episode.
        for (var left = 3; left > 0; left--)
        {
            Run("Delete", 1);
            Game.AnswerAll();
        }

        // An episode without levels gets no package, which leaves only episode 1; the save then
        // puts a level back into episode 2.
        Assert.Single(BakeEpisodes());
        Game.Tap("Save");
        Assert.Equal(2, BakeEpisodes().Length);
    }

    /// <summary>The longer episode is as long as one can be whose last level has no tutorial and fills no reward box.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(18)]
    public void TheGamePlaysOnThroughAnEpisodeOfAnyLength(int length)
    {
        // Deleting one level leaves two, the shortest case; the loop then adds copies of level 1
        // until the length is reached.
        Game.Tap("Delete");
        for (var level = 3; level <= length; level++)
            Conditions.CopyLevel(level, 1);
        Game.AnswerAll();
        BakeEpisodes();
        // The bake has loaded new data, so the level numbers and the progress are set only after
        // it.
        Director.InitLevelNumber();
        Progress.ClearLevels(length - 1);

        Progress.SelectLevel(length);
        Scene.ChangeTo(ScreenNames.PlayScene, PlaySceneHandler.Parameter());
        WinWithOneShot();
        Game.Tap(nameof(ClearPopupHandler.OnClickNext));

        // The first level of episode 2 has 21 moves, so reaching it shows that Next went past the
        // end of episode 1.
        Game.RunUntil(() => DataContainer<Data.Root>.Data.currentLevel?.boardCondition.moveCount == 21);
    }

    /// <summary>
    /// The episode has three levels. Place 4 would still do for Insert, but 5 would leave a gap,
    /// and so would Save or Copy there. When both levels of a swap are missing, the first is named.
    /// </summary>
    [Theory]
    [InlineData("Delete", 4, "4.txt")]
    [InlineData("Insert", 5, "5.txt")]
    [InlineData("Save", 5, "5.txt")]
    [InlineData("Load", 7, "7.txt")]
    [InlineData("Copy 1 5", 1, "5.txt")]
    [InlineData("Copy 6 1", 1, "002_episode2/6.txt 文件不存在。")]
    [InlineData("Swap 1 4", 1, "002_episode2/4.txt 文件不存在")]
    [InlineData("Swap 5 4", 1, "002_episode2/5.txt 文件不存在")]
    public void ACommandBeyondTheEpisodeIsRefused(string command, int place, string named) =>
        AssertRefused(command, place, named);

    /// <summary>A 21st level would have the number of the next episode's first, and the build would refuse both.</summary>
    [Theory]
    [InlineData("Append", 1)]
    [InlineData("Insert", 1)]
    [InlineData("Insert", 20)]
    [InlineData("Insert", 21)]
    [InlineData("Save", 21)]
    [InlineData("OnClickPlay", 21)]
    [InlineData("Copy 1 21", 1)]
    public void AFullEpisodeTakesNoMoreLevels(string command, int place)
    {
        // Fills episode 2 to its last place. Insert at 1 is then refused too, since it would push
        // the last level to 21.
        for (var level = 4; level <= EpisodeLayout.LevelsPerEpisode; level++)
            Repository.Write(FileOf(2, level), LevelText());

        AssertRefused(command, place, "This episode is full");
    }

    [Theory]
    [InlineData("Append")]
    [InlineData("Insert")]
    [InlineData("Delete")]
    [InlineData("Star check")]
    public void AGapBlocksTheCommandsThatCount(string command)
    {
        // Two files are left while the last level is still 3, so the count and the last number
        // disagree.
        File.Delete(Repository.PathOf(FileOf(2, 2)));
        AssertRefused(command, 1, "002_episode2/）中的文件数量与最后一级不匹配");
    }

    /// <summary>
    /// Each command has to read level 2 although most are given at place 1: Insert and Delete move
    /// it, the right arrow goes to it, and Star check reads the whole episode.
    /// </summary>
    [Theory]
    [InlineData("Load", 2)]
    [InlineData("Insert", 1)]
    [InlineData("Delete", 1)]
    [InlineData("Swap 1 2", 1)]
    [InlineData("Copy 2 1", 1)]
    [InlineData("OnClickRight", 1)]
    [InlineData("Star check", 1)]
    public void AMalformedFileIsNamed(string command, int place)
    {
        Repository.Write(FileOf(2, 2), "{\"bubbles\":[");
        AssertRefused(command, place, "002_episode2/2.txt");
    }

    [Theory]
    [InlineData("Save", 3)]
    [InlineData("OnClickPlay", 3)]
    [InlineData("Insert", 1)]
    [InlineData("Delete", 1)]
    [InlineData("Swap 3 1", 1)]
    public void AReadOnlyFileIsNamed(string command, int place)
    {
        var file = new FileInfo(Repository.PathOf(FileOf(2, 3))) { IsReadOnly = true };
        AssertRefused(command, place, "002_episode2/3.txt");
        // Windows does not delete a read-only file, so the mark has to go before the temporary
        // folder is removed.
        file.IsReadOnly = false;
    }

    [Fact]
    public void AWriteThatFailsHalfWayMovesNoLevel()
    {
        // A folder takes the name of the temporary file for level 2, so that write fails while
        // Insert is moving several levels. AssertRefused then checks that none of them has
        // changed.
        Directory.CreateDirectory(Repository.PathOf(FileOf(2, 2) + ".tmp"));
        AssertRefused("Insert", 1, "002_episode2/2.txt");
    }

    [Theory]
    [InlineData("Save")]
    [InlineData("Append")]
    public void AMissingEpisodeIsNotMade(string command)
    {
        Directory.Delete(Repository.PathOf(FileOf(2, 1) + "/.."), recursive: true);
        AssertRefused(command, 1, "002_episode2/");
    }

    [Fact]
    public void TheArrowsStopAtTheEndsOfTheEpisode()
    {
        List<int> moves = [];
        foreach (var arrow in "Left Right Right Right Left".Split(' '))
        {
            Game.Tap($"OnClick{arrow}");
            moves.Add(Conditions.move);
        }

        Assert.Equal([11, 12, 13, 13, 12], moves);
        Assert.Equal(2, Conditions.levelNumber);
    }

    /// <summary>
    /// A command of three words, such as "Swap 1 3", has its numbers typed into the two boxes and
    /// is cut down to the button's name. Others, "Star check" among them, are tapped as they stand.
    /// </summary>
    private void Run(string command, int place)
    {
        GoTo(2, place);
        if (command.Split(' ') is [var name, var first, var second])
        {
            Game.Type($"{name} levels/first", first);
            Game.Type($"{name} levels/second", second);
            command = name;
        }

        Game.Tap(command);
    }

    private void AssertRefused(string command, int place, string named)
    {
        var files = Files;
        // This bubble is an unsaved edit: if the refused command loaded or cleared anything, it
        // would be missing from the cells checked at the end.
        Game.Click(0, 0);

        Run(command, place);

        Assert.Contains(named, Game.AnswerAll()[^1].Message.Replace('\\', '/'), StringComparison.Ordinal);
        Assert.Equal(files, Files);
        Assert.Equal([(0, 0), (4, 0), (5, 0)], Cells);
        // The place stays as typed, while the moves are still those of the level loaded at the
        // start.
        Assert.Equal((11, place), (Conditions.move, Conditions.levelNumber));
    }

    /// <summary>On a thread of its own, because the bake runs a world of its own.</summary>
    private Data.Package[] BakeEpisodes()
    {
        // The bake needs the weekend quests as a file, which the temporary folder does not have,
        // so they are written from the data already loaded.
        File.WriteAllText(AssetPaths.WeekendFile(Master), JsonWriter.Serialize(DataContainer<Data.Root>.Data.weekendQuests));
        var run = new StageRun(new Workspace(Repository.Root));
        var bake = new Thread(() => new LevelStage().Run(run));
        bake.Start();
        bake.Join();

        // Errors are checked before the binary is loaded, so that a failed bake shows its own
        // message and not a wrong number of packages.
        Assert.Empty(run.Errors);
        DataContainer<Data.Root>.LoadBinaryFromFile(DataContainer<Data.Root>.BinaryFile);
        return DataContainer<Data.Root>.Data.packages;
    }
}
