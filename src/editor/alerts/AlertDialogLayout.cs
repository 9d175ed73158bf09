namespace OrbitSnap.Editor;

/// <summary>The alert's own camera over every screen, and a backdrop that keeps touches off the board and the panel.</summary>
public static class AlertDialogLayout
{
    private const float CameraDepth = 1000;
    private const float BackdropZ = 10;

    public static SceneObject Build(out AlertDialog dialog)
    {
        var camera = new Camera { Depth = CameraDepth, Viewport = Rect.Between(Vector2.Zero, EditorApp.Canvas) };
        var view = camera.ViewSize;
        return new SceneObject(nameof(AlertDialog))
        {
            camera.With(new KitUICamera()),
            Sprite.Solid(view.X, view.Y, Palette.Dim).At(0, 0, BackdropZ).With(new BoxCollider(view.X, view.Y)),
            new AlertCard(new MachineFont()).Keep(out var card),
            new AlertDialog { card = card }.Keep(out dialog),
        }.Inactive().SendingTo(dialog);
    }
}
