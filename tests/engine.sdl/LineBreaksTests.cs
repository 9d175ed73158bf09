/*
 * Checks LineBreaks.Wrap first on fixed texts with their exact result, then on random ones against
 * rules that hold for any text. It needs neither SDL's state nor a display.
 */
using CsCheck;
using OrbitSnap.Sdl;

namespace OrbitSnap.Tests.Sdl;

public sealed class LineBreaksTests
{
    /// <summary>
    /// At length 20, "/home/someone/games/" fills a line exactly, and "orbit/Content/" ends at 14
    /// because "sounds/" would make it 21. A piece longer than a line is cut at the length, as
    /// "a-folder-n" is at 10.
    /// </summary>
    [Theory]
    [InlineData("Short enough.", 20, "Short enough.")]
    [InlineData("The file is missing.", 10, "The file\nis\nmissing.")]
    [InlineData("The file /home/someone/games/orbit/Content/sounds/a.wav is missing.", 20,
        "The file\n/home/someone/games/\norbit/Content/\nsounds/a.wav is\nmissing.")]
    [InlineData("/a-folder-name-longer-than-a-line/b", 10, "/\na-folder-n\name-longer\n-than-a-li\nne/b")]
    [InlineData("One.\nTwo  three.", 20, "One.\nTwo three.")]
    public void BreaksAtSpacesAndWithinAPathAfterItsSlashes(string text, int length, string wrapped) =>
        Assert.Equal(wrapped, LineBreaks.Wrap(text, length));

    /// <summary>The message of a damaged file, whose path may be as long as the system allows.</summary>
    [Fact]
    public void EveryLineFitsAndOnlyTheSpacesChangeAndAWordThatFitsIsWhole()
    {
        // Words run to 120 characters and lines to 60 at most, so cuts within words are tried too.
        Gen.Select(Gen.String[Gen.Char["ab/."], 1, 120].Array[1, 12], Gen.Int[5, 60]).Sample((words, length) =>
        {
            var text = string.Join(' ', words);
            var wrapped = LineBreaks.Wrap(text, length);

            var lines = wrapped.Split('\n');
            // The lower bound of 1 rules out empty lines.
            Assert.All(lines, line => Assert.InRange(line.Length, 1, length));
            Assert.Equal(WithoutBreaks(text), WithoutBreaks(wrapped));
            Assert.All(
                words.Where(fits => fits.Length <= length),
                fits => Assert.Contains(lines, line => line.Contains(fits, StringComparison.Ordinal)));
        });
    }

    private static string WithoutBreaks(string text) =>
        text.Replace(" ", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
}
