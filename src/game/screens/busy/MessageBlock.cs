/*
 * Hangs a message with its circle and plane on a camera and sizes them by that camera's view. Show
 * attaches, scales and only then activates, so nothing appears at an old size. Nothing here
 * watches the view: if it changes later, UpdateScale has to be called again.
 */
namespace OrbitSnap.Screens;

/// <summary>A dimming plane, a circle and a line of text that attach themselves to a camera and fill its view.</summary>
public sealed class MessageBlock : Component
{
    private const float TextScalePerWidth = 0.0225f;
    private const float TextDropPerWidth = 0.15f;

    public required SceneObject circle { get; init; }
    public required SceneObject message { get; init; }
    public required SceneObject plane { get; init; }

    public string Text
    {
        get => message.Require<Label>().Text;
        set => message.Require<Label>().Text = value;
    }

    public static Vector2 GetCameraScale(Camera cam) => cam.ViewSize;

    public void Show(Camera cam)
    {
        cam.Owner.Add(Owner.At(0, 0, 1));
        UpdateScale(cam);
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    public void UpdateScale(Camera cam)
    {
        var view = GetCameraScale(cam);
        circle.SetScale(view.X);
        // Offset and size both follow the view's width: at 10 units the text sits 1.5 below the
        // centre at scale 0.225.
        message.At(0, -TextDropPerWidth * view.X, 1).SetScale(TextScalePerWidth * view.X);
        plane.LocalScale = view;
    }

    public void SetPlaneColor(Color color) => plane.Require<Renderer>().Color = color;
}
