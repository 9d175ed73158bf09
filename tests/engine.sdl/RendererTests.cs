/*
 * Draws small lists of quads on an offscreen display and checks the pixels that come back, four
 * bytes each with red first. Each test fills the shared list through AddQuad, which stores the
 * list's current Clip with the batch, and then renders an area of it to a picture. The last test
 * looks at how often a texture is loaded instead of at pixels.
 */
using OrbitSnap.Sdl;

namespace OrbitSnap.Tests.Sdl;

/// <summary>SDL's state belongs to the process, so the tests that use it take turns.</summary>
[Collection(nameof(OffscreenDisplay))]
public sealed class RendererTests
{
    private static readonly Rect Everywhere = new(-100, -100, 200, 200);
    private static readonly Bitmap White = new(1, 1, [255, 255, 255, 255]);

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty and with the wide
    /// clip.
    /// </summary>
    private readonly DrawList list = new() { Clip = Everywhere };

    /// <summary>
    /// The result is the colour plus the background times (1 - alpha). Over blue, 0.6 red with
    /// alpha 0.6 gives 153 red and 255 x 0.4 = 102 blue; with alpha 0 the blue stays 255.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 255, 0)]
    [InlineData(0.6f, 0, 0, 0.6f, 153, 102)]
    [InlineData(0.6f, 0, 0, 0, 153, 255)]
    public void ColoursArePremultipliedSoZeroAlphaAddsLight(float r, float g, float b, float a, int red, int blue)
    {
        using var display = new OffscreenDisplay();
        AddQuad(White, Everywhere, new Vector4(r, g, b, a));

        var picture = display.Renderer.Render(list, new Rect(0, 0, 4, 4), 4, 4, new Color(0, 0, 1));

        Assert.InRange(picture.Pixels[0], red - 2, red + 2);
        Assert.InRange(picture.Pixels[2], blue - 2, blue + 2);
    }

    [Fact]
    public void TheAreaIsStretchedOverThePictureAndEachBatchKeepsToItsClip()
    {
        using var display = new OffscreenDisplay();
        AddQuad(White, new Rect(10, 20, 1, 1), Vector4.One);
        // The area of 4 x 2 becomes 8 x 4 pixels, so a unit is 2 pixels. This clip starts 2 units
        // right and 1 down, which lights columns 4 and 5 of the lower two rows. The next clip lies
        // outside the area and shows nothing.
        list.Clip = new Rect(12, 21, 1, 5);
        AddQuad(White, Everywhere, Vector4.One);
        list.Clip = new Rect(0, 0, 5, 5);
        AddQuad(White, Everywhere, Vector4.One);

        var picture = display.Renderer.Render(list, new Rect(10, 20, 4, 2), 8, 4, Color.Black);

        var rows = picture.Pixels.Chunk(4).Select(pixel => pixel[0] > 127 ? '#' : '.').Chunk(8).Select(row => new string(row));
        Assert.Equal(["##......", "##......", "....##..", "....##.."], rows);
    }

    [Fact]
    public void ATextureOfSeveralBandsArrivesWhole()
    {
        using var display = new OffscreenDisplay();
        var noise = new Bitmap(512, 600);
        for (var i = 0; i < noise.Pixels.Length; i++)
            noise.Pixels[i] = i % 4 == 3 ? byte.MaxValue : (byte)(i % 251 < 125 ? 0 : 255);
        AddQuad(noise, Everywhere, Vector4.One);

        var picture = display.Renderer.Render(list, Everywhere, noise.Width, noise.Height, Color.Black);

        Assert.Equal(noise.Pixels.Select(value => value > 127), picture.Pixels.Select(value => value > 127));
    }

    [Fact]
    public void ATextureIsLoadedAgainOnlyForAnotherResolution()
    {
        using var display = new OffscreenDisplay();
        var texture = new TwoSizes();
        AddQuad(texture, Everywhere, Vector4.One);

        foreach (var density in new[] { 0.6f, 0.7f, 2, 1.5f })
        {
            display.Renderer.Density = density;
            display.Renderer.Render(list, Everywhere, 2, 2, Color.Black);
        }

        // 0.6 and 0.7 share resolution 0.5, and 2 and 1.5 share 1, so only the first density of
        // each pair loads.
        Assert.Equal([0.6f, 2], texture.Loads);
    }

    private void AddQuad(Texture texture, Rect quad, Vector4 color)
    {
        // The unit corners serve both as places within the quad and as texture coordinates.
        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        list.Add(texture, [.. corners.Select(corner => new Vertex(quad.Lerp(corner), color, corner))], [0, 1, 2, 0, 2, 3]);
    }

    private sealed class TwoSizes : Texture
    {
        public List<float> Loads { get; } = [];

        public override float Resolution(float density) => density < 1 ? 0.5f : 1;

        public override Bitmap Load(float density)
        {
            Loads.Add(density);
            return White;
        }
    }
}
