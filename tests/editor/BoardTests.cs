/*
 * Drives the level editor's board through its buttons, keys and mouse and checks which cells hold
 * bubbles and of what colour and kind. Game, Repository and Cells come from the base class, and
 * the constructor clears the board before each test. The expected cells rest on the board's shape:
 * rows 0 to 99, with 11 cells in an even row and 10 in an odd one, which lies half a cell further
 * right.
 */
using OrbitSnap.Editor;

namespace OrbitSnap.Tests.Editor;

public sealed class BoardTests : EditorTest
{
    public BoardTests() => Game.Tap("Clear");

    [Fact]
    public void EveryButtonOfThePalettePaintsItsBubbleAndShowsIt()
    {
        // In this order, so that those which keep the colour have one to keep.
        (string Button, int C, int T)[] brushes =
        [
            ("RamdomColor", 99, 0), ("Red", 0, 0), ("Green", 1, 0), ("Blue", 2, 0), ("Yellow", 3, 0), ("Purple", 4, 0),
            ("Orange", 5, 0), ("GhostEnable", 5, 20), ("GhostDisable", 5, 21), ("Plus", 5, 60), ("Minus", 5, 61),
            ("Paint", 5, 62), ("Chain", 5, 13), ("Magic", 5, 22), ("Waterballoon", 5, 32), ("RandomDuo", 99, 11),
            ("Fire", 0, 7), ("Lightning", 0, 5), ("Metal", 0, 1), ("Ice", 0, 2), ("Spike", 0, 3), ("Morph", 0, 4),
            ("Rainbow", 0, 8), ("Cloud", 0, 9), ("SpikeEnable", 0, 30), ("SpikeDisable", 0, 31),
            ("Wood1", 0, 10), ("Wood2", 1, 10), ("Wood3", 2, 10),
        ];

        foreach (var (place, (button, c, t)) in brushes.Index())
        {
            Game.Tap($"OnClick{button}");
            // Ten to a row, as odd rows hold no more: brush 13 goes to cell 3 of row 1. The
            // bubbles can thus be compared with the brushes in order.
            Game.Click(place % 10, place / 10);
            Assert.Equal([(c, t), (c, t)], [Shown($"OnClick{button}"), Shown("currentBubble")]);
        }

        Assert.Equal(brushes.Select(it => (it.C, it.T)), Game.Board.GetBubbles().Select(it => (it.c, it.t)));

        (int, int) Shown(string name) =>
            Game.Find(name).GetAllInChildren<BubbleHandler>().Select(it => (it.Code, (int)it.Kind)).Single();
    }

    /// <summary>
    /// Both strokes hit the same cell. Red and green give code 10 in either order; a third colour,
    /// the random colour or a special kind leaves the first bubble as it was.
    /// </summary>
    [Theory]
    [InlineData("Red Green", 10, 0)]
    [InlineData("Green Red", 10, 0)]
    [InlineData("Red Green Blue", 10, 0)]
    [InlineData("Blue RamdomColor", 2, 0)]
    [InlineData("RamdomColor Blue", 99, 0)]
    [InlineData("Blue Metal", 2, 0)]
    [InlineData("Metal Blue", 0, 1)]
    public void OnlyTwoPlainColoursMix(string buttons, int c, int t)
    {
        foreach (var button in buttons.Split(' '))
        {
            Game.Tap($"OnClick{button}");
            Game.Click(3, 3);
        }

        Assert.Equal([(c, t)], Game.Board.GetBubbles().Select(it => (it.c, it.t)));
    }

    /// <summary>
    /// Q takes the row, W the six neighbours without the middle, and E and R a slanting line of
    /// three. Neighbours above and below differ by row: for (3,2) they have x 2 and 3, for (9,1) x
    /// 9 and 10. Cells off the board drop out, as (10,1) does for W at (9,1) and for a plain click.
    /// </summary>
    [Theory]
    [InlineData(Key.None, 10, 1, "")]
    [InlineData(Key.Q, 3, 1, "0,1 1,1 2,1 3,1 4,1 5,1 6,1 7,1 8,1 9,1")]
    [InlineData(Key.W, 3, 2, "2,1 3,1 2,2 4,2 2,3 3,3")]
    [InlineData(Key.W, 9, 1, "9,0 10,0 8,1 9,2 10,2")]
    [InlineData(Key.E, 3, 2, "3,1 3,2 2,3")]
    [InlineData(Key.E, 3, 1, "4,0 3,1 3,2")]
    [InlineData(Key.R, 3, 1, "3,0 3,1 4,2")]
    [InlineData(Key.R, 0, 0, "0,0 0,1")]
    public void AHeldKeyShapesPaintingAndErasing(Key key, int x, int y, string cells)
    {
        Game.Click(x, y, held: key);
        Assert.Equal(cells, string.Join(' ', Cells.Select(cell => $"{cell.X},{cell.Y}")));

        Game.Tap("OnClickBlue");
        Game.Click(x, y, held: key);
        // Going over the filled cells with blue must leave each with colour code 0.
        Assert.All(Game.Board.GetBubbles(), bubble => Assert.Equal(0, bubble.c));

        Game.Click(x, y, Key.RightButton, key);
        Assert.Empty(Cells);
    }

    [Fact]
    public void RowsComeAndGoInPairsOnceForEachCell()
    {
        Game.Board.LevelLoad(new Data.Level { bubbles = [new() { x = 1 }, new() { x = 9, y = 1 }, new() { x = 2, y = 98 }] });

        Game.Hold(Key.X);
        Game.Press(Game.ScreenPointOf(0, 1));
        // Five frames with the button down insert only one pair of rows. The bubble at (9,1) moves
        // to row 3, and the one in row 98 is pushed past row 99 and lost.
        Game.RunFrames(5);
        Assert.Equal([(1, 0), (9, 3)], Cells);
        // Another cell counts anew even within the same press, so a second pair goes in.
        Game.MoveTo(Game.ScreenPointOf(1, 1));
        Game.Release();
        Assert.Equal([(1, 0), (9, 5)], Cells);

        // The right button takes rows 0 and 1 out, along with the bubble at (1,0), and row 5
        // becomes row 3.
        Game.Click(0, 0, Key.RightButton, Key.X);
        Assert.Equal([(9, 3)], Cells);
    }

    [Fact]
    public void TwoColoursLeftOnTheBrushByARowCommandSpoilNoBubble()
    {
        Game.Board.LevelLoad(new Data.Level { bubbles = [new() { c = 2 }, new() { y = 2, c = 31 }] });
        // Besides inserting rows, the click puts the bubble's two-colour code 31 on the brush.
        Game.Click(0, 2, held: Key.X);
        Assert.Equal(31, Game.Board.currentBubble.c);

        Game.Click(0, 0);
        Game.Tap("OnClickGhostEnable");
        Game.Click(1, 0);

        // Code 31 did not change the plain bubble, and the ghost got colour 0 in its place, since
        // a ghost cannot carry two colours.
        Assert.Equal([2, 0, 31], Game.Board.GetBubbles().Select(it => it.c));
    }

    [Fact]
    public void APressThatBeginsOnAControlPaintsNothing()
    {
        Game.Tap(Key.Down);
        Game.Tap(Key.Down);
        Game.Tap(Game.Find("levelIndex"));
        Game.Drag(Driver.ScreenPointOf(Game.Find("OnClickBlue")), Game.ScreenPointOf(5, 8));

        Game.Tap("Delete");
        // Aims at the board while the question raised by Delete is still open.
        Game.Click(5, 8);
        Game.Answer(false);

        Assert.Empty(Cells);
    }

    [Fact]
    public void TheLastRowCanBeReachedAndTheBoardCannotBeLost()
    {
        HoldFor(Key.Down, 200);
        Game.Click(9, 99);
        HoldFor(Key.Left, 20);
        // Left shrinks the board and Right enlarges it; the scale must stop at 0.5 and at 1
        // however long the key is held.
        Assert.Equal(0.5f, Game.Board.board.LocalScale.X, 3);
        Game.Click(0, 98);

        HoldFor(Key.Up, 200);
        HoldFor(Key.Right, 20);
        Assert.Equal(1, Game.Board.board.LocalScale.X, 3);
        Game.Click(10, 0);

        Assert.Equal([(10, 0), (0, 98), (9, 99)], Cells);

        void HoldFor(Key key, int frames)
        {
            Game.Hold(key);
            Game.RunFrames(frames);
            Game.Lift(key);
        }
    }

    [Fact]
    public void BubblesThatNoBoardCanHoldAreReportedAndSkipped()
    {
        const string Bubbles = """{"x":10,"y":1},{"y":100},{"x":2},{"x":2},{"x":3,"t":6},{"x":4,"c":31,"t":20}""";
        // Has to be written before the tap, which moves on to level 2 and loads it.
        Repository.Write(FileOf(1, 2), LevelText(bubbles: Bubbles));

        Game.Tap(nameof(EditSceneHandler.OnClickRight));

        var lines = Assert.Single(Game.AnswerAll()).Message.Split('\n');
        // Of six bubbles only the first at (2,0) stays. Two are off the board, one repeats a cell,
        // one has the unknown kind 6, and one is a ghost with two colours.
        Assert.Equal(5, lines.Length);
        Assert.Contains("[10,1]", lines[0], StringComparison.Ordinal);
        Assert.Equal([(2, 0)], Cells);
    }
}
