using System.Collections;

namespace OrbitSnap.Screens;

/// <summary>
/// A scene or an overlay in the making: a switched-off root with its camera and its curtain, filled by a collection
/// initialiser and finished by <see cref="HandledBy"/>. Content belongs between z 50 and -70.
/// </summary>
public class ScreenLayout : IEnumerable<SceneObject>
{
    /// <summary>The camera depth of an overlay: over the scenes and under the popups.</summary>
    public const float OverlayDepth = 5;

    private const float CurtainZ = -90;
    private const float CameraZ = -100;

    public ScreenLayout(string name, float cameraDepth = 0)
    {
        Cam = new Camera { Depth = cameraDepth }.At(0, 0, CameraZ);
        Curtain = new BoxCollider(Screen.UnitsWide, Screen.UnitsHigh).Named(Scene.CurtainName).At(0, 0, CurtainZ).Owner;
        Root = new SceneObject(name) { Cam, Curtain }.Inactive();
    }

    public SceneObject Root { get; }
    public Camera Cam { get; }
    public SceneObject Curtain { get; }

    /// <summary>What receives the pieces of the initialiser.</summary>
    protected virtual SceneObject Content => Root;

    public void Add(Piece piece) => piece.AddTo(Content);

    public void Add(IEnumerable<SceneObject> pieces) => Content.Add(pieces);

    // A scene object is also a list of its children, so without this one the call above would compete for it.
    public void Add(SceneObject child) => Content.Add(child);

    /// <summary>Puts the handler on the root, makes it the receiver of every button that has none, and gives the root.</summary>
    public virtual SceneObject HandledBy(Component handler) => Root.With(handler).SendingTo(handler);

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => Content.Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Content.Children.GetEnumerator();
}
