/*
 * Checks Scene.SetBlur by the pixels it leaves: the tests draw the world off screen and read the
 * top row, where the only edge runs from black to white. Grey pixels measure how far the blur has
 * come. A device with a slow graphics chip gets a plain veil instead of the effect, which shows as
 * a darker white.
 */
using OrbitSnap.Library;
using OrbitSnap.Sdl;

namespace OrbitSnap.Tests.Library;

/// <summary>The picture is black on the left and white on the right.</summary>
[Collection(nameof(OffscreenDisplay))]
public sealed class SceneBlurTests : LibraryTest
{
    public SceneBlurTests()
    {
        MessageBlockLayout.Register();
        View.Background = Color.Black;
        // Ten units wide and centred on 5, the sprite covers X from 0 to 10, which puts the edge
        // in the middle of the picture.
        Root.Add(Sprite.Solid(10, 30, Color.White).At(5, 0));
    }

    [Fact]
    public void AnEdgeSoftensOverTimeAndIsSharpAgainAfterwards()
    {
        using var display = new OffscreenDisplay();
        Driver.World.Settings.Services.Set<IOffscreenRenderer>(display.Renderer);

        Scene.SetBlur(View, true);
        Driver.Run(0.05f);
        Assert.InRange(Row(display).Count(IsGrey), 3, 20);
        Driver.Run(0.3f);
        var row = Row(display);
        Assert.InRange(row.Count(IsGrey), 30, 60);
        // Shades may only rise from left to right; a dip would mean that the blur leaves bands or
        // ghosts.
        Assert.Equal(row.Order(), row);
        Assert.InRange(row[Screen.Width / 2], 115, 145);
        Assert.InRange(row[^1], 250, 255);

        Scene.SetBlur(View, false);
        Driver.Run(0.35f);
        Assert.InRange(Row(display).Count(IsGrey), 0, 1);

        static bool IsGrey(byte shade) => shade is > 8 and < 247;
    }

    [Fact]
    public void BlurringAgainCancelsTheFadeOut()
    {
        foreach (var on in new[] { true, false, true })
        {
            Scene.SetBlur(View, on);
            // Shorter than the fade-out, so the third call comes while that is still running. The
            // long run afterwards would let a fade-out that was not cancelled switch the effect
            // off.
            Driver.Run(0.2f);
        }

        Driver.Run(1);
        var blur = View.Owner.Require<BlurEffect>();
        Assert.Equal((true, 9, 3), (blur.Enabled, blur.BlurSize, blur.BlurIterations));
    }

    [Fact]
    public void ASlowDeviceGetsOneVeilInTheGivenColour()
    {
        using var display = new OffscreenDisplay();
        Driver.World.Settings.Services.Set(new GraphicsDevice { Name = "ADRENO 330" });

        Scene.SetBlur(View, true);
        Scene.SetBlur(View, true, Color.Black.WithAlpha(0.6f));
        Assert.Null(View.Owner.Get<BlurEffect>());
        // A veil of 0.6 black leaves 255 * 0.4 = 102 of the white. The veil of the first call, if
        // it had stayed, would darken it further.
        Assert.InRange(Row(display)[^1], 98, 112);

        Scene.SetBlur(View, false);
        Assert.InRange(Row(display)[^1], 250, 255);
    }

    /// <summary>The red of the picture's top row.</summary>
    private byte[] Row(OffscreenDisplay display) =>
    [
        .. display.Renderer.Render(Driver.Draw(), Screen.Area, Screen.Width, Screen.Height, Color.Black)
            .Pixels.Chunk(4).Take(Screen.Width).Select(pixel => pixel[0]),
    ];
}
