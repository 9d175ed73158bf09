/*
 * Gathers the text of all labels in a blank game, inactive ones included, and checks that none
 * speaks of tapping or touching.
 */
using System.Text.RegularExpressions;
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public sealed partial class WordingTests
{
    /// <summary>The game is played with the mouse alone.</summary>
    [Fact]
    public void NoScreenAsksThePlayerToTapOrTouch()
    {
        using var game = new GameDriver(GameSetup.Blank);

        var texts = Stage.FindAll<Label>(includeInactive: true).Select(label => label.Text).ToList();

        Assert.DoesNotContain(texts, TouchWords().IsMatch);
        // Without this an empty list of labels would pass the check above.
        Assert.Contains(texts, text => text.StartsWith("Click", StringComparison.Ordinal));
    }

    /// <summary>
    /// The boundary stands only in front, so "Tapping" matches and "stapler" does not.
    /// </summary>
    [GeneratedRegex(@"\b(tap|touch)", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWords();
}
