namespace OrbitSnap.Screens;

// Finding a screen's parts, and the screen of a part.
public static partial class Scene
{
    /// <summary>The child of a screen's root that carries its camera.</summary>
    public const string CameraName = "cam";

    /// <summary>The child of a screen's root whose box collider lies in front of all its content.</summary>
    public const string CurtainName = "curtain";

    public static Camera GetCamera(SceneObject screen) => PartOf(screen, CameraName).Require<Camera>();

    public static SceneObject GetCurtain(SceneObject screen) => PartOf(screen, CurtainName);

    public static Camera? SceneCamera() => CurrentScene() is { } scene ? GetCamera(scene) : null;

    public static Camera? PopupCamera() => CurrentPopup() is { } popup ? GetCamera(popup) : null;

    /// <summary>The frontmost camera of the open overlays, among those with a depth above 0.</summary>
    public static Camera? TopOverlayCamera() =>
        Run.Overlays.All.Where(overlay => overlay.Active).Select(GetCamera).Where(cam => cam.Depth > 0).MaxBy(cam => cam.Depth);

    /// <summary>The camera of the nearest screen around the object.</summary>
    public static Camera? FindCameraForObject(SceneObject target) => Upwards(target)
        .Where(node => GetHandler(node) != null)
        .Select(screen => screen.GetInChildren<Camera>())
        .FirstOrDefault(camera => camera != null);

    public static Vector2 GetCameraSizeInWorldSpace(Camera camera) => camera.ViewSize;

    public static Component? GetHandler(SceneObject target) => GetHandlerTyped(target, typeof(IHandlerBase));

    public static Component? GetHandlerTyped(SceneObject target, Type type) =>
        target.Components.FirstOrDefault(type.IsInstanceOfType);

    public static bool HasHandlerTyped(SceneObject target, Type type) => GetHandlerTyped(target, type) != null;

    public static bool IsSceneRoot(SceneObject target) => HasHandlerTyped(target, typeof(IGameScene));

    /// <summary>The nearest object, from this one upwards, that has a component of the type.</summary>
    public static SceneObject? FindHandler(SceneObject target, Type type) =>
        Upwards(target).FirstOrDefault(node => HasHandlerTyped(node, type));

    public static SceneObject? FindSceneRoot(SceneObject target) => FindHandler(target, typeof(IGameScene));

    /// <summary>The first object of that name among this one and its active descendants.</summary>
    public static SceneObject? FindInChildren(SceneObject target, string name) =>
        target.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>Encloses the object's position and all that it and its active descendants draw.</summary>
    public static Rect GetRenderBound(SceneObject target) => target.GetAllInChildren<Renderer>()
        .Aggregate(Rect.Around(target.Position.XY(), Vector2.Zero), (all, renderer) => all.Union(renderer.Bounds));

    /// <summary>Encloses the colliders too, and is relative to the object's position.</summary>
    public static Rect GetBound(SceneObject target)
    {
        var bound = target.GetAllInChildren<BoxCollider>().Aggregate(GetRenderBound(target), (all, box) => all.Union(box.Bounds));
        return Rect.Around(bound.Center - target.Position.XY(), bound.Size);
    }

    private static SceneObject PartOf(SceneObject screen, string name) =>
        screen.Child(name) ?? throw new InvalidOperationException($"The screen '{screen.Name}' has no '{name}'.");

    private static IEnumerable<SceneObject> Upwards(SceneObject start)
    {
        for (var node = start; node != null; node = node.Parent)
            yield return node;
    }
}
