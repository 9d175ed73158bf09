/*
 * Checks the levels that ship, as the game itself loads them, for variety, pacing and sound files.
 * The constructor loads the data set inside a live world and flattens its packages into one array,
 * which the tests share. Several of them read that array as playing order, so the order of
 * packages and levels matters.
 */
using System.Runtime.CompilerServices;
using OrbitSnap.Data;
using OrbitSnap.Workbench.Generator;

namespace OrbitSnap.Tests.Workbench;

/// <summary>Promises of the level set that must outlive the designers' edits.</summary>
public sealed class ShippedLevelTests : IDisposable
{
    private readonly World world = new(new WorldSettings { Content = BakedContent.Default });
    private readonly Level[] levels;

    public ShippedLevelTests()
    {
        // Field initializers run before this body, so the world already exists when the data
        // loads.
        DataSetLoader.Load();
        levels = [.. DataContainer<Root>.Data.packages.SelectMany(package => package.levels)];
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void NoTwoBoardsAreAlikeAndMostHaveAnOutlineOfTheirOwn()
    {
        // An outline is the cells alone, in list order, so boards that differ only in colour or
        // kind share one.
        var outlines = levels.CountBy(level => string.Concat(level.bubbles.Select(bubble => bubble.Cell)));

        Assert.Equal(EpisodeLayout.LevelCount, levels.DistinctBy(level => JsonWriter.Serialize(level.bubbles)).Count());
        Assert.InRange(outlines.Count(outline => outline.Value == 1), 500, levels.Length);
    }

    [Theory]
    [InlineData("tobekA", 20)]
    [InlineData("tobekB", 0)]
    [InlineData("tobekC", 20)]
    public void AVariantRetunesItsLevelsUnderTheMasterSSaveKeys(string set, int count)
    {
        DataContainer<Root>.SetPostfix(set);
        // A set without packages counts as empty, which is what the case with 0 levels expects.
        Level[] retuned = [.. (DataContainer<Root>.LoadBinary()!.packages ?? []).SelectMany(package => package.levels)];

        // The keys must match those of the first levels in order, so that a player's saves fit
        // either set.
        Assert.Equal(levels.Take(count).Select(level => level.key), retuned.Select(level => level.key));
    }

    /// <summary>So a file carries no member that the game's writer would leave out, such as an empty text.</summary>
    [Fact]
    public void EveryLevelFileIsTheTextThatTheWriterGivesWhatItHolds() => Assert.All(
        Directory.GetFiles(ShippedTextRoot(), "*.txt", SearchOption.AllDirectories).Where(IsLevelFile),
        file => Assert.Equal(File.ReadAllText(file), JsonWriter.Serialize(LevelFiles.ReadLevel(file))));

    [Fact]
    public void NothingFloatsAtTheStart() => Assert.All(levels, level =>
    {
        var sketch = new Sketch(Rng.Game, Sketch.MostLines, level.boardCondition.color, isMirrored: false);
        // The shipped board is rebuilt as a sketch, so the generator's own search for floating
        // beads can judge it.
        foreach (var bubble in level.bubbles)
            sketch[Spot.Of(bubble.Cell)] = new Bead(bubble.c, bubble.Kind);

        Assert.True(sketch.Floating() is [], $"Level {level.index}");
    });

    [Fact]
    public void EachKindArrivesGentlyOnItsLevelAndKeepsReturning() => Assert.All(Feature.All, feature =>
    {
        var showing = levels.Where(level => level.bubbles.Any(feature.Includes)).ToList();

        // The first level to show the kind must be its debut and have grade 1. A kind that no
        // level shows fails here too, on the empty list.
        Assert.Equal((feature.Debut, 1), (showing[0].index, showing[0].d));
        Assert.InRange(showing.Count(level => level.index > feature.Debut + EpisodeLayout.LevelsPerEpisode), 5, levels.Length);
    });

    [Fact]
    public void EveryCardAboutAKindStandsOnADebut() => Assert.All(
        TutorialInfo.tutorials.Where(card => card.title == "Check It!"),
        card => Assert.Contains(Feature.All, feature => feature.Debut == card.num));

    /// <summary>
    /// Each grade must occur at least three times among the first byLevel levels.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 60)]
    [InlineData(3, 60)]
    [InlineData(4, 120)]
    [InlineData(5, 180)]
    public void TheWeekdayChallengeFindsEveryGradeInTime(int grade, int byLevel) =>
        Assert.InRange(levels.Take(byLevel).Count(level => level.d == grade), 3, byLevel);

    /// <summary>
    /// The file name must be a whole number, and the category may stand anywhere in the path.
    /// </summary>
    private static bool IsLevelFile(string file) =>
        int.TryParse(Path.GetFileNameWithoutExtension(file), out _)
        && file.Contains(EpisodeLayout.Category, StringComparison.Ordinal);

    /// <summary>
    /// The compiler fills in this source file's path. The first ".." drops the file name and the
    /// other two climb to the repository root, so the source tree must still be where it was
    /// compiled.
    /// </summary>
    private static string ShippedTextRoot([CallerFilePath] string source = "") =>
        Path.GetFullPath(Path.Combine(source, "../../../Assets/Data/text"));
}
