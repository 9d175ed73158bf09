using OrbitSnap.Sdl;

namespace OrbitSnap.Tests.Sdl;

[Collection(nameof(OffscreenDisplay))]
public sealed class MirroredPictureTests : Engine.EngineTest
{
    /// <summary>
    /// A sprite turned over by a negative scale shows the same picture the other way round: its clear corners let the
    /// background through, as those of one the right way round do, whichever way the renderer draws.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("software")]
    public void AMirroredSpriteLetsTheBackgroundThroughWhereItIsClear(string? drawing)
    {
        using var display = new OffscreenDisplay(drawing);
        Root.With(
            Sprite.Solid(20, 20, Color.Hex(0x0000FF)).At(0, 0, 1),
            new Sprite("bbl_red").At(-2, 0).Scaled(4), new Sprite("bbl_red").At(2, 0).Scaled(-4, 4));

        var picture = display.Renderer.Render(Driver.Draw(), Screen.Area, Screen.Width, Screen.Height, Color.Black);

        foreach (var x in new[] { -2f, 2f })
        {
            var corner = View.WorldToScreen(new Vector3(x - 1.9f, 1.9f, 0));
            var pixel = picture.Pixels.AsSpan(4 * ((int)corner.Y * Screen.Width + (int)corner.X), 4).ToArray();
            Assert.Equal($"{x}: 0 0 255", $"{x}: {string.Join(' ', pixel[..3])}");
        }
    }
}
