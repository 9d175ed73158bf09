namespace OrbitSnap.Screens;

/// <summary>Keeps the camera beside it off the screen, and takes pictures with it on request.</summary>
public sealed class RenderTextureCamera : Component
{
    public bool useFullScreen { get; init; }
    public int width { get; set; } = 256;
    public int height { get; set; } = 256;

    private Camera Camera => Owner.Require<Camera>();

    public Bitmap BuildTexture2D() => Camera.Render(width, height);

    /// <summary>Takes the picture into an existing one that has not been drawn yet, at that one's size.</summary>
    public void BuildTexture2D(Bitmap texture2d) =>
        Camera.Render(texture2d.Width, texture2d.Height).Pixels.CopyTo(texture2d.Pixels, 0);

    /// <summary>Renders the background alone; the picture is not kept.</summary>
    public void Clear()
    {
        var mask = Camera.LayerMask;
        Camera.LayerMask = 0;
        try
        {
            BuildTexture2D();
        }
        finally
        {
            Camera.LayerMask = mask;
        }
    }

    protected override void Awake()
    {
        if (useFullScreen)
            (width, height) = (Screen.Width, Screen.Height);
        Camera.Enabled = false;
    }
}
