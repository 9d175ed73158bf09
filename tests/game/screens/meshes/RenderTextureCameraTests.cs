/*
 * Checks that a render texture camera draws only when asked, by counting the vertices that each
 * request hands to a substitute offscreen renderer.
 */
namespace OrbitSnap.Tests.Screens;

public sealed class RenderTextureCameraTests
{
    [Fact]
    public void ItDrawsOnlyOnRequestAndSeesAgainAfterAClear()
    {
        using var bench = new KitBench();
        var renderer = new CountingRenderer();
        bench.World.Settings.Services.Set<IOffscreenRenderer>(renderer);
        bench.Show(new Sprite("ui_dot"));
        var camera = bench.Cam.Owner.Add(new RenderTextureCamera { width = 32, height = 16 });

        camera.Clear();
        var picture = camera.BuildTexture2D();

        // The sprite is on the stage, yet an ordinary draw shows nothing because this camera waits
        // for a request.
        Assert.True(bench.Draw().Vertices.IsEmpty);
        // Clear renders an empty list, and the picture after it has the four corners of the sprite
        // again.
        Assert.Equal([0, 4], renderer.Corners);
        Assert.Equal((32, 16), (picture.Width, picture.Height));
    }

    private sealed class CountingRenderer : IOffscreenRenderer
    {
        public List<int> Corners { get; } = [];

        public Bitmap Render(DrawList list, Rect area, int width, int height, Color background)
        {
            Corners.Add(list.Vertices.Length);
            return new Bitmap(width, height);
        }
    }
}
