namespace OrbitSnap.Editor;

/// <summary>The part of the window to the right of the game's screen: two columns of cards, with a camera of their own.</summary>
public static class SidePanel
{
    public const float Width = PixelsWide / Screen.PixelsPerUnit;

    /// <summary>From the middle of the panel to that of a column.</summary>
    public const float ColumnX = (Card.Width + Card.Spacing) / 2;

    private const float PixelsWide = 984;

    public static Rect Viewport => new(Screen.Width, 0, PixelsWide, Screen.Height);

    /// <summary>Pieces are placed from the panel's middle, which lies out of sight of the screen's own camera.</summary>
    public static SceneObject Build(float cameraDepth, params ReadOnlySpan<Piece> pieces)
    {
        var camera = new Camera { Depth = cameraDepth, Viewport = Viewport, Background = PanelStyle.Backdrop };
        return Ui.Group("panel", [camera.With(new KitUICamera()), .. pieces]).At(Screen.UnitsWide + Width, 0);
    }
}
