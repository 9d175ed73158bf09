/*
 * Follows the edit scene as a whole: painting and playing a new level, leaving by the back key,
 * alerts, the data set button, and how text and idle frames behave. Most tests drive the scene
 * through Game and read the dialog, the labels or the loaded data afterwards. The text test uses
 * StandInFont instead of a real font, so that its result does not depend on which characters a
 * font has.
 */
using OrbitSnap.Editor;

namespace OrbitSnap.Tests.Editor;

public sealed class SceneTests : EditorTest
{
    [Fact]
    public void ANewLevelIsPaintedPlayedToItsEndAndFoundAgain()
    {
        Game.Tap("Append");
        // With Q held one click fills the whole row, which is why 11 cells are counted after the
        // return.
        Game.Click(5, 0, held: Key.Q);
        Game.Tap(nameof(EditSceneHandler.OnClickPlay));
        WinWithOneShot();
        Game.PressBack();
        Game.WaitForScene(ScreenNames.EditScene);

        Assert.Equal((4, 11), (Conditions.levelNumber, Cells.Count()));
        // The level was won in a trial from the editor, and that must not be recorded as the
        // player's progress.
        Assert.False(DataContainer<Data.Root>.Data.packages[0].levels[3].record.isClear);
        Assert.All(Game.Find("btn").GetAllInChildren<BubbleHandler>(), it => Assert.NotNull(it.Owner.GetInChildren<Sprite>()));

        // Once, not once for each visit.
        Game.Tap("Append");
        Assert.Equal(5, new Episode(Master, 1).Count());
    }

    [Fact]
    public void NoTextOfTheLevelColumnIsShrunkToFit()
    {
        var shrunk = Game.Find("conditions").GetAllInChildren<Label>()
            .Where(label => label.MaxWidth > 0 && NaturalWidth(label) > label.MaxWidth + 0.001f)
            .Select(label => label.Text);

        Assert.Empty(shrunk);

        // Measures a second label with the same text, style, font and wrapping but no MaxWidth,
        // which gives the width before shrinking. The 0.001 above allows for rounding.
        static float NaturalWidth(Label label) =>
            new Label(label.Text, label.Style) { FontOverride = label.FontOverride, WrapWidth = label.WrapWidth }.LocalBounds.Width;
    }

    [Fact]
    public void TheBackKeyAsksBeforeLeavingAndClosesTheQuestionWithoutAskingAgain()
    {
        Game.PressBack();
        Assert.Equal("정말로 나가겠습니까?", Original(Game.Dialog.Current?.Message ?? ""));

        Game.PressBack();
        // A frame has to pass, as a back key press that was handled twice would bring the question
        // up again.
        Game.Run(1);
        Assert.Equal((null, ScreenNames.EditScene), (Game.Dialog.Current, Game.SceneName));

        Game.PressBack();
        Game.Tap(Key.Enter);
        // Once the player has said yes the buttons no longer take taps, so no command can change
        // files while the scene is being left.
        Assert.Throws<InvalidOperationException>(() => Game.Tap("Delete"));
        Game.WaitForScene(ScreenNames.LevelScene);
    }

    [Fact]
    public void AlertsWaitTheirTurnAndAnswerOnce()
    {
        List<string> answers = [];
        foreach (var name in new[] { "a", "b" })
            Korvane.Platform.SystemAlert(name, "", "yes", "no", isYes => answers.Add($"{name} {isYes}"));

        Game.Answer(false);
        Game.Answer(true);
        // Both alerts have been answered by now, so a further yes must reach neither of them.
        Game.Dialog.OnClickPositive();

        Assert.Equal(["a False", "b True"], answers);
    }

    /// <summary>
    /// The first line goes to a label of its own only when it is foreign and the font has its
    /// characters; without the font it is left out and the English remains. "Two\nlines" has no
    /// foreign line, so both its lines stay together as English.
    /// </summary>
    [Theory]
    [InlineData("경고\nWarning", true, "경고", "Warning")]
    [InlineData("경고\nWarning", false, "", "Warning")]
    [InlineData("Two\nlines", true, "", "Two\nlines")]
    public void AForeignLineIsShownOnlyWithAFontForIt(string text, bool hasFont, string original, string english)
    {
        var block = new BilingualText(new StandInFont(hasFont), TextStyles.Body, width: 10);

        block.Show(text);

        Assert.Equal([original, english], block.Owner.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void TheDataSetButtonShowsTheFirstBuiltLevel()
    {
        Game.Tap(nameof(EditSceneHandler.OnClickDataSet));

        var first = DataContainer<Data.Root>.Data.packages[0].levels[0];
        Assert.Same(first, DataContainer<Data.Root>.Data.currentLevel);
        // The bubbles are compared as sets, because the order in which the board gives them does
        // not matter.
        Assert.Equal(first.bubbles.ToHashSet(), Game.Board.GetBubbles().ToHashSet());
    }

    [Fact]
    public void TheDataSetButtonSaysSoWhenTheBuildHeldNoLevel()
    {
        var root = DataContainer<Data.Root>.Data;
        var (packages, shown) = (root.packages, root.currentLevel);
        root.packages = [];
        try
        {
            Game.Tap(nameof(EditSceneHandler.OnClickDataSet));

            Assert.Same(shown, root.currentLevel);
            Assert.StartsWith("The last build of", Game.Text("status"), StringComparison.Ordinal);
        }
        finally
        {
            // The data is shared by the whole process, so the packages are put back even when a
            // check fails.
            root.packages = packages;
        }
    }

    [Fact]
    public void AFrameAtRestAllocatesNothing()
    {
        // Moving the pointer and the first frames after it may allocate; ten frames let that pass
        // before the sixty are measured.
        Game.MoveTo(Game.ScreenPointOf(3, 3));
        Game.Run(10);

        Assert.Equal(0, Allocations.Of(() => Game.RunFrames(60)));
    }

    /// <summary>
    /// Says of every character alike that it has it or not, and gives fixed sizes.
    /// </summary>
    private sealed class StandInFont(bool hasAll) : Font
    {
        public override float CapHeight => 1;

        public override bool Has(char character) => hasAll;

        public override float Advance(char character) => 1;

        public override Glyph GetGlyph(char character, float pixelsPerEm, float density) => default;
    }
}
