/*
 * Runs single pieces in a game without its screens and reads back their colours or pictures. Each
 * case takes a piece from a parsed record, changes it, and compares either the printed record or
 * the names of the sprites shown.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Puzzle;

public sealed class BubbleHandlerTests : IDisposable
{
    private readonly GameDriver game = new(GameSetup.Blank with { GameScreens = false });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A new colour is preferred to the old one: r with r and b left turns b, but with only r left
    /// it stays r. A two-colour piece shrinks to one colour when only b is left, and with none left
    /// a piece keeps what it has.
    /// </summary>
    [Theory]
    [InlineData("r", "rb", "b")]
    [InlineData("r", "r", "r")]
    [InlineData("r", "", "r")]
    [InlineData("gr", "b", "b")]
    [InlineData("gr", "gb", "bg")]
    [InlineData("gr", "", "gr")]
    public void PaintMakesDoWithTheColoursThatAreLeft(string bubble, string left, string painted)
    {
        var piece = Take(BoardText.Parse(bubble)[0]);
        piece.StartRoutine(piece.CoChangePaintBubble(0, [.. BoardText.Colors(left)]));
        game.Step();
        Assert.Equal(painted, BoardText.Print([piece.bubbleInfo]));
    }

    [Theory]
    [InlineData(20, "bbl_red bbl_blue_duo")]
    [InlineData(4, "bbl_pink")]
    [InlineData(99, "bubble_6")]
    [InlineData(100, "bbl_green")]
    public void AGreenPieceIsGivenAnotherCode(int code, string pictures)
    {
        var piece = Take(BoardText.Parse("g")[0]);
        piece.SetData(BubbleHandler.Record(BubbleType.Normal, code), BubbleState.Stay);
        Assert.Equal(pictures, string.Join(' ', piece.ShownSprites.Select(part => part.SpriteName)));
    }

    private static BubbleHandler Take(Data.Bubble record) =>
        BubbleHandler.Take(new SceneObject("board").Spawn(), "piece", record);
}
