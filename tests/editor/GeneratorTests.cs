/*
 * Checks how the editor stacks patterns into levels, writes them as packages and picks levels from
 * those packages. Some tests call GetPatternLevel directly with a one-bubble-wide column, whose
 * rows are easy to count. The others tap the buttons, after copying the shipped patterns or
 * writing small packages to the folder that the editor reads. A package has to exist before a
 * level can be picked from it, so the tests also follow the alerts shown when it does not.
 */
using System.Runtime.CompilerServices;
using OrbitSnap.Data;
using OrbitSnap.Editor;

namespace OrbitSnap.Tests.Editor;

public sealed class GeneratorTests : EditorTest
{
    /// <summary>
    /// Row 0 is 11 cells wide and row 1 is 10, so a pattern fits only on rows of the parity it was
    /// drawn on. A pattern on row 0 alone would repeat on row 1; a full row of 10 goes between, and
    /// the next copy starts on row 2. A pattern on rows 1 and 2 needs a full row 0 above it, but
    /// its next copy starts on row 3 and needs none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1 10 1 10 1 10 1")]
    [InlineData(0, 1, "1 1 1 1 1 1 1 1")]
    [InlineData(1, 1, "11 1 11 1 11 1 11 1")]
    [InlineData(1, 2, "11 1 1 1 1 1 1 1 1")]
    public void FullRowsKeepAPatternOnRowsOfItsOwnParity(int firstRow, int lastRow, string widths)
    {
        var bubbles = EditSceneHandler.GetPatternLevel([Column(firstRow, lastRow)]).bubbles;

        var rowWidths = string.Join(' ', bubbles.CountBy(bubble => bubble.y).Select(row => row.Value));
        // Only the start is compared, because the number of blocks varies from run to run; the
        // widths given cover four.
        Assert.StartsWith(widths, rowWidths, StringComparison.Ordinal);
        Assert.Equal(Enumerable.Range(0, bubbles[^1].y + 1), bubbles.Select(bubble => bubble.y).Distinct());
    }

    /// <summary>
    /// Blocks 2 rows high give 8, 10 or 12 rows. Blocks of 20 start at rows 0, 20 and 40, and a
    /// fourth would start at 60, so the total is 60. After a block of 42 the next would start at
    /// row 42, so it stays alone. Each row holds one bubble, so the bubbles count the rows.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 8, 10, 12 })]
    [InlineData(20, new[] { 60 })]
    [InlineData(42, new[] { 42 })]
    public void FourToSixBlocksAreStackedAndNoneStartsBelowRow40(int height, int[] totals) => Assert.Equal(
        totals,
        Enumerable.Range(0, 50).Select(_ => EditSceneHandler.GetPatternLevel([Column(0, height - 1)]).bubbles.Length)
            .Distinct().Order());

    [Fact]
    public void TheShippedPatternsMakeTenPackagesOfSoundBoardsThatHangFromTheTop()
    {
        foreach (var file in Directory.GetFiles(ShippedTextRoot(), "pattern_*"))
            File.Copy(file, Path.Combine(AssetPaths.TextRoot, Path.GetFileName(file)));

        Game.Tap("Generator");
        Game.Answer();

        // Four kinds alone and their six pairs make the ten packages.
        var keys = "hexa hexa_quad hexa_tri hexa_ver quad quad_tri quad_ver tri tri_ver ver".Split(' ');
        var levels = keys.SelectMany(key => LevelFiles.ReadPackage(GeneratorFile(key))).ToList();
        Assert.Equal(300, levels.Count);
        Assert.Empty(levels.SelectMany(LevelModel.Faults));
        Assert.All(levels, level => Assert.Empty(Floating(level)));

        Game.Tap("Random level");
        Game.Tap("Save");
        Assert.Equal([99], Read(1, 1).bubbles.Select(bubble => bubble.c).Distinct());
    }

    [Fact]
    public void OnAFreshCloneThePickAsksForTheGeneratorFirstAndThenFindsItsLevels()
    {
        foreach (var file in Directory.GetFiles(ShippedTextRoot(), "pattern_*"))
            File.Copy(file, Path.Combine(AssetPaths.TextRoot, Path.GetFileName(file)));
        // Cells reads the board anew each time it is enumerated, so the list has to be taken now
        // to keep the earlier state.
        var board = Cells.ToList();

        Game.Tap("Pick from package");
        var alert = Game.Answer();
        Assert.Equal(("Generator 레벨이 없습니다.", "Generator 버튼부터 누르세요."), (Original(alert.Title), Original(alert.Message)));
        Assert.Equal(board, Cells);

        Game.Tap("Generator");
        Game.Answer();
        Game.Tap("Pick from package");

        Assert.Null(Game.Dialog.Current);
        Assert.NotEqual(board, Cells);
    }

    [Fact]
    public void ALevelIsPickedFromTheChosenPackageOnceAllCanBeRead()
    {
        Game.Tap("Pick from package");
        Assert.Equal("Generator 레벨이 없습니다.", Original(Game.Answer().Title));

        // With every package there, only TRI_VER holds a level. The step to the right then chooses
        // an empty package, which gets the same alert as a missing one.
        foreach (var name in Enum.GetNames<GENERATOR_PACKAGE_NAME>())
            File.WriteAllText(GeneratorFile(name.ToLowerInvariant()), name == "TRI_VER" ? $"[{LevelText(moves: 77)}]" : "[]");
        Game.Tap("package/glyph_right");
        Game.Tap("Pick from package");
        Assert.Equal("Generator 레벨이 없습니다.", Original(Game.Answer().Title));

        // Load brings back the level's own moves, so 77 can only come from the pick that follows.
        // The first step left returns to ALL, the second goes round the end of the choices to
        // TRI_VER.
        foreach (var choice in new[] { "ALL", "TRI_VER" })
        {
            Game.Tap("Load");
            Game.Tap("package/glyph_left");
            Game.Tap("Pick from package");
            Assert.Equal((choice, 77), (Game.Text("package"), Conditions.move));
        }
    }

    [Theory]
    [InlineData("Generator")]
    [InlineData("Random level")]
    public void AMissingPatternPackageIsNamedAndNothingIsWritten(string command)
    {
        // Only the hexa patterns are written, so the quad package is the one that the message has
        // to name.
        File.WriteAllText(AssetPaths.TextFile(null, "pattern_hexa_package"), $"[{LevelText()}]");
        var files = Files;

        Game.Tap(command);

        Assert.Contains("pattern_quad_package.txt", Game.AnswerAll()[^1].Message, StringComparison.Ordinal);
        Assert.Equal(files, Files);
    }

    /// <summary>
    /// The compiler fills in the path of this source; the three steps up drop the file name, editor
    /// and tests, which leads to the repository's root.
    /// </summary>
    private static string ShippedTextRoot([CallerFilePath] string source = "") =>
        Path.GetFullPath(Path.Combine(source, "../../../Assets/Data/text"));

    private static string GeneratorFile(string key) => AssetPaths.TextFile(null, $"generator_{key}_package");

    private static Level Column(int firstRow, int lastRow) =>
        new() { bubbles = [.. Enumerable.Range(firstRow, lastRow - firstRow + 1).Select(y => new Bubble { x = 5, y = y })] };

    /// <summary>
    /// Gives the cells that do not hang from row 0. The search starts at the bubbles of that row
    /// and goes on to the neighbours of each cell that it takes out of the set. Remove is false for
    /// an empty cell and for one already visited, which ends the search there.
    /// </summary>
    private static HashSet<Point> Floating(Level level)
    {
        var loose = level.bubbles.Select(bubble => bubble.Cell).ToHashSet();
        var held = new Stack<Point>(loose.Where(cell => cell.y == 0));
        while (held.TryPop(out var cell))
        {
            if (loose.Remove(cell))
                Coordinate.GetNeighborPoints(cell).ForEach(held.Push);
        }

        return loose;
    }
}
