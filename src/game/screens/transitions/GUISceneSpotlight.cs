namespace OrbitSnap.Screens;

/// <summary>An iris: a cover over the whole view with a shaped hole, the spot, whose scale is tweened.</summary>
public sealed class GUISceneSpotlight : SingletonComponent<GUISceneSpotlight>
{
    public const string CircleMode = "Spotlight";
    public const string StarMode = "StarSpotlight";
    public const string HexagonMode = "HexagonSpotlight";
    public const string CustomMode = "Custom";

    private const float FlatSideUp = 30;

    /// <summary>The spot's scale at which it uncovers the whole view, whatever its shape.</summary>
    public static float amount => 2 * GetScreenSize().Length();

    /// <summary>The picture whose clear part is the hole of the <see cref="CustomMode"/>.</summary>
    public static SceneObject GetCustomSpotObject => Rig.Picture.Owner;

    private static IrisRig Rig => World.Current.State<Slot>().Rig is { Root.IsDestroyed: false } rig ? rig : MakeRig();

    /// <summary>Closes the iris. An unknown mode keeps the last shape.</summary>
    public static void Show(float sec, string? mode)
    {
        Rig.Root.Active = true;
        ChooseSpot(mode).TweenScale(amount, sec).From();
    }

    /// <summary>Opens the iris, and then takes it away.</summary>
    public static void Hide(float sec, string? mode) =>
        ChooseSpot(mode).TweenScale(amount, sec).Eased(Ease.InQuad).OnComplete(Completed);

    /// <summary>Makes the rig, closed, unless it exists.</summary>
    public static void SInit() => _ = Rig;

    public static void UpdateScale() => Rig.Cover.Size = GetScreenSize();

    public static Vector2 GetScreenSize() => Rig.Camera.ViewSize;

    public static void Completed()
    {
        Rig.Root.Active = false;
        Rig.Cover.Spot.Owner.SetScale(0);
    }

    public static Mesh GetCircleMesh() => Fan("Circle Mesh", corners: 30);

    public static Mesh GetHexagonMesh() => Fan("Hexagon Mesh", corners: 6);

    public static Mesh GetStarMesh() => Fan("Star Mesh", corners: 10, innerRadius: 0.5f);

    private static IrisRig MakeRig()
    {
        var rig = World.Current.State<Slot>().Rig = new IrisRig();
        rig.Root.Spawn();
        UpdateScale();
        return rig;
    }

    private static SceneObject ChooseSpot(string? mode)
    {
        var rig = Rig;
        var mesh = mode switch
        {
            CircleMode => GetCircleMesh(),
            StarMode => GetStarMesh(),
            HexagonMode => GetHexagonMesh(),
            _ => null,
        };
        if (mesh != null)
        {
            (rig.Shape.Mesh, rig.Cover.Spot) = (mesh, rig.Shape);
            rig.Shape.Owner.LocalRotation = mode == HexagonMode ? FlatSideUp : 0;
        }
        else if (mode == CustomMode)
        {
            rig.Cover.Spot = rig.Picture;
        }

        return rig.Cover.Spot.Owner;
    }

    /// <summary>
    /// Triangles around vertex 0. The rim runs clockwise from the top; every second corner has the inner radius.
    /// </summary>
    private static Mesh Fan(string name, int corners, float innerRadius = 1)
    {
        var rim = Enumerable.Range(0, corners)
            .Select(i => Mathf.Direction(90 - 360f * i / corners) * (i % 2 == 0 ? 1 : innerRadius));
        var triangles = Enumerable.Range(1, corners).SelectMany(i => new[] { 0, i, i % corners + 1 });
        return new Mesh([.. rim.Prepend(Vector2.Zero).Select(point => new MeshVertex(point, Color.White))], [.. triangles])
        {
            Name = name,
        };
    }

    private sealed class Slot
    {
        public IrisRig? Rig { get; set; }
    }
}
