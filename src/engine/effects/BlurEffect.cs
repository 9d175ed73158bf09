namespace OrbitSnap.Engine;

/// <summary>
/// Blurs the picture of the camera on the same object: in every frame the view is rendered small, softened and stretched
/// back. In a world without an <see cref="IOffscreenRenderer"/> the picture stays sharp.
/// </summary>
public sealed class BlurEffect : Component
{
    public const string FastBlur = "Hidden/FastBlur";

    private readonly DrawList sharp = new();
    private readonly BoxBlur filter = new();

    /// <summary>The filter by name. With any other than <see cref="FastBlur"/> the effect does nothing.</summary>
    public string Shader { get; set; } = FastBlur;

    /// <summary>How many times the picture is halved before it is softened.</summary>
    public int Downsample { get; set; } = 1;

    /// <summary>How far one iteration spreads a point, in logical pixels.</summary>
    public float BlurSize { get; set; } = 3;

    public int BlurIterations { get; set; } = 2;

    /// <returns>False when the camera is to be drawn as it is.</returns>
    internal bool TryDraw(Camera camera, CameraPass pass, DrawList list)
    {
        if (!IsRunning || BlurSize <= 0 || Shader != FastBlur
            || World.Current.Settings.Services.Find<IOffscreenRenderer>() is not { } renderer)
        {
            return false;
        }

        var (area, scale) = (camera.Viewport, 1f / (1 << Downsample));
        var size = Vector2.Max(Vector2.One, Vector2.Round(area.Size * scale));
        sharp.Clear();
        sharp.Density = list.Density;
        pass.Draw(camera, sharp);
        var picture = renderer.Render(sharp, area, (int)size.X, (int)size.Y, Color.Clear);
        filter.Apply(picture, BlurSize * scale, BlurIterations);

        list.Clip = area;
        list.AddRect(picture, area, new Rect(0, 0, 1, 1), Vector4.One);
        return true;
    }
}
