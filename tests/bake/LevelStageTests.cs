/*
 * Runs the level stage on level and event files in a temporary repository and checks its errors,
 * its warnings and the levels that the game then loads. The constructor lays down the least that
 * passes, which is three weekend events and one painted level, and each test adds or overwrites
 * files before it runs the stage. The stage is called directly with a StageRun and not through the
 * Baker, so messages are read from the run.
 */
using OrbitSnap.Bake;
using OrbitSnap.Data;

namespace OrbitSnap.Tests.Bake;

public sealed class LevelStageTests : IDisposable
{
    private const string Episode = "Assets/Data/text/MASTER/000_NORMAL/001_episode1";
    private const string Rules = """ "boardCondition":{"color":[0,1],"starScore":[10,20,30]} """;
    /// <summary>
    /// The index 77 and num 76 match no place in the tests, which shows whether the stage replaces
    /// them.
    /// </summary>
    private const string Painted = $$"""{"index":77,"num":76,"bubbles":[{"x":1}],{{Rules}}}""";
    private const string Tier = """{"rewardItems":[{"id":"coin"},{"id":"fire"}]}""";
    private const string Event = $$"""{"name":"Big Bang","collectBlocks":[{}],"quests":[{{Tier}},{{Tier}},{{Tier}}]}""";

    private readonly TemporaryFolder repository = new();
    private readonly StageRun run;

    public LevelStageTests()
    {
        run = new StageRun(new Workspace(repository.Root));
        // The ".." leads from the episode's folder to 000_NORMAL, which holds the events beside
        // the episodes.
        repository.Write($"{Episode}/../weekendQuests.txt", $"[{Event},{Event},{Event}]");
        repository.Write($"{Episode}/1.txt", Painted);
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void LevelsAreNumberedByTheirPlaceAndAnUnpaintedOneIsLeftOut()
    {
        repository.Write($"{Episode}/2.txt", """{"bubbles":[],"boardCondition":{"starScore":[0,0,0]}}""");
        repository.Write($"{Episode}/3.txt", Painted);

        new LevelStage().Run(run);

        Assert.Empty(run.Errors);
        Assert.Contains("2.txt", Assert.Single(run.Warnings), StringComparison.Ordinal);
        // Load takes no argument; the new world is what brings it the content just baked.
        using var world = new World(new WorldSettings { Content = new BakedContent(run.Workspace.Content) });
        DataSetLoader.Load();
        // The index follows the file's number and num the place among the levels kept: with 2.txt
        // left out, 3.txt gets index 3 but num 1 and key 1.
        Assert.Equal(
            [("packages.Episode1.levels.0", 1, 0), ("packages.Episode1.levels.1", 3, 1)],
            DataContainer<Root>.Data.packages[0].levels.Select(level => (level.key, level.index, level.num)));
        Assert.Equal(2, LevelFiles.ReadPackage(run.Workspace.PathOf("Assets/Data/text/MASTER/Episode1_package.txt")).Length);
    }

    /// <summary>
    /// Each case adds one bad file to the valid ones. A bubble without x and y lies at [0,0], so
    /// two empty ones collide; 3.txt without a 2.txt leaves a gap. In the last case the third event
    /// has its name but its rewards lack ids, and the message is the same.
    /// </summary>
    [Theory]
    [InlineData("2.txt", "{\"bubbles\":[", "2.txt")]
    [InlineData("2.txt", $$"""{"bubbles":[{"x":10,"y":1}],{{Rules}}}""",
        "2.txt : error BAKE1: The bubble at [10,1] is off the board")]
    [InlineData("2.txt", $$"""{"bubbles":[{},{}],{{Rules}}}""", "two bubbles at [0,0]")]
    [InlineData("2.txt", $$"""{"bubbles":[{"t":6}],{{Rules}}}""", "unknown kind 6")]
    [InlineData("2.txt", $$"""{"bubbles":[{"c":13}],{{Rules}}}""", "colour code 13")]
    [InlineData("2.txt", """{"bubbles":[{}],"boardCondition":{"color":[0]}}""", "0 star scores")]
    [InlineData("3.txt", Painted, "without gaps")]
    [InlineData("../003_episode3/1.txt", Painted, "002_episode2 is missing")]
    [InlineData("../weekendQuests.txt", "[]", "at least 3 events")]
    [InlineData("../weekendQuests.txt", $"[{Event},{{}},{Event}]", "Event 2 needs a name")]
    [InlineData("../weekendQuests.txt",
        $$"""[{{Event}},{{Event}},{"name":"x","collectBlocks":[{}],"quests":[{{Tier}},{{Tier}},{"rewardItems":[{},{}]}]}]""",
        "Event 3 needs a name")]
    public void ABadFileFailsTheBakeWithItsReason(string file, string text, string reason)
    {
        repository.Write($"{Episode}/{file}", text);

        new LevelStage().Run(run);

        // Single also demands that one flaw brings no further errors with it.
        Assert.Contains(reason, Assert.Single(run.Errors), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("MASTER")]
    [InlineData("tobekC")]
    public void TwoLevelsWithOneNumberFailTheBakeAndAreBothNamed(string set)
    {
        var episode = Episode.Replace("MASTER", set, StringComparison.Ordinal);
        // Goes one past the limit of 20, so 21.txt claims number 21, which is also the number of
        // the first level in episode 2 (20 + 1).
        for (var level = 1; level <= EpisodeLayout.LevelsPerEpisode + 1; level++)
            repository.Write($"{episode}/{level}.txt", Painted);
        repository.Write($"{episode}/../002_episode2/1.txt", Painted);

        new LevelStage().Run(run);

        Assert.Equal(
            $"{repository.PathOf($"{episode}/21.txt")} : error BAKE1: The level has the number 21, as has "
                + $"{repository.PathOf($"{episode}/../002_episode2/1.txt")}: an episode holds at most 20 levels.",
            Assert.Single(run.Errors));
    }

    [Fact]
    public void AVariantWithMoreLevelsThanTheMasterIsWarnedOf()
    {
        // The master has one level from the constructor, so the second one here is the surplus.
        repository.Write($"{Episode.Replace("MASTER", "tobekA", StringComparison.Ordinal)}/1.txt", Painted);
        repository.Write($"{Episode.Replace("MASTER", "tobekA", StringComparison.Ordinal)}/2.txt", Painted);

        new LevelStage().Run(run);

        Assert.Empty(run.Errors);
        Assert.Contains("tobekA", Assert.Single(run.Warnings), StringComparison.Ordinal);
    }
}
