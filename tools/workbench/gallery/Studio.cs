using OrbitSnap.Sdl;

namespace OrbitSnap.Workbench;

/// <summary>Where one view is set up and photographed.</summary>
/// <param name="path">The path of the view's pictures, less the ending.</param>
public sealed class Studio(SdlRenderer renderer, string path)
{
    private static readonly Color Backdrop = Color.Hex(0x2C1D70);

    private readonly List<string> pictures = [];

    public IReadOnlyList<string> Pictures => pictures;

    /// <summary>Fresh settings for a world that can also draw to bitmaps.</summary>
    public WorldSettings Settings =>
        new() { Content = BakedContent.Default, Services = new Services().Set<IOffscreenRenderer>(renderer) };

    /// <summary>Starts an empty world with a camera at the origin, for pieces that need no game around them.</summary>
    /// <param name="stage">The object under which the camera sees them.</param>
    /// <param name="canvas">In logical pixels; the screen unless given. A world unit keeps its size.</param>
    public Driver StartEmpty(out SceneObject stage, Vector2? canvas = null)
    {
        var size = canvas ?? Screen.Size;
        var driver = new Driver(Settings with { Canvas = size });
        var unitsHigh = size.Y / Screen.PixelsPerUnit;
        var camera = new Camera { Viewport = new Rect(0, 0, size.X, size.Y), OrthographicSize = unitsHigh / 2 };
        stage = new SceneObject("studio") { camera.At(0, 0, -100) }.Spawn();
        return driver;
    }

    /// <summary>Saves what the current world shows now.</summary>
    /// <param name="moment">Tells the picture from the view's others.</param>
    public void Snap(string moment = "")
    {
        var list = new DrawList { Density = renderer.Density };
        World.Current.Draw(list);

        var canvas = World.Current.Settings.Canvas;
        var size = Vector2.Round(canvas * renderer.Density);
        var file = moment == "" ? $"{path}.png" : $"{path}-{moment}.png";
        Png.Save(renderer.Render(list, new Rect(0, 0, canvas.X, canvas.Y), (int)size.X, (int)size.Y, Backdrop), file);
        pictures.Add($"{file}  (draw calls: {list.Batches.Length})");
    }
}
