namespace OrbitSnap.Engine;

/// <summary>An orthographic view, centred on its object, of one branch of the tree. It sees and hit-tests nothing else.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>The tag of the object that carries <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => World.Current.State<CameraStack>().Main;

    /// <summary>Cameras draw from the least depth to the greatest.</summary>
    public float Depth { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.UnitsHigh / 2;

    /// <summary>The part of the canvas that it draws on, in logical pixels.</summary>
    public Rect Viewport { get; set; } = Screen.Area;

    /// <summary>A bit for each <see cref="SceneObject.Layer"/> that it sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Fills the viewport first; clear unless set.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The branch that it sees; unless set, that of its object's parent.</summary>
    public SceneObject Scope
    {
        get => field ?? Owner.Parent ?? Owner;
        set;
    }

    public float Aspect => Viewport.Width / Viewport.Height;

    /// <summary>The size of the view in world units.</summary>
    public Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * OrthographicSize);

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(Owner.Position.XY(), ViewSize);

    protected internal override string DefaultName => "cam";

    internal Matrix3x2 Projection
    {
        get
        {
            var scale = Viewport.Height / (2 * OrthographicSize);
            return Matrix3x2.CreateTranslation(-Owner.Position.XY())
                * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateTranslation(Viewport.Center);
        }
    }

    /// <summary>The running camera that draws the object, the topmost if there are several.</summary>
    public static Camera? Showing(SceneObject target) => World.Current.State<CameraStack>().Showing(target);

    public bool Sees(SceneObject target) => target.IsIn(LayerMask) && target.IsUnder(Scope);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), Projection);

    /// <summary>The point under a screen point, at z 0.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var offset = (point - Viewport.Center) * (2 * OrthographicSize / Viewport.Height);
        return new Vector3(Owner.Position.X + offset.X, Owner.Position.Y - offset.Y, 0);
    }

    /// <summary>Draws the view into a picture, even while disabled. Needs an <see cref="IOffscreenRenderer"/>.</summary>
    public Bitmap Render(int width, int height)
    {
        var list = new DrawList { Density = height / Viewport.Height };
        new CameraPass().Draw(this, list);
        return World.Current.Service<IOffscreenRenderer>().Render(list, Viewport, width, height, Color.Clear);
    }

    protected override void OnEnable() => World.Current.State<CameraStack>().Add(this);

    protected override void OnDisable() => World.Current.State<CameraStack>().Remove(this);
}
