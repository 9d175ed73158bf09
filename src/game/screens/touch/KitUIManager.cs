namespace OrbitSnap.Screens;

/// <summary>
/// The one touch manager of the run. Each frame it finds the item under the pointer and drives its press; while the time
/// scale is 0 it does nothing at all.
/// </summary>
public sealed partial class KitUIManager : Component
{
    public const double version = 1.0;
    public const int releaseId = 0;
    public const float BUTTON_EXPAND_THRESHOLD_MILLIMETER = 9;
    public const float SCROLL_BEGIN_THRESHOLD_MILLIMETER = 1;

    private readonly List<KitUIScrollableArea> scrollableAreas = [];

    /// <summary>Raised after a pass in which a touch began, on an item or not.</summary>
    public event Action? OnAnyPress;

    /// <summary>Raised once a frame after the pass, except while a button's handler runs.</summary>
    public event Action? OnInputUpdate;

    /// <summary>Raised with the notches that the wheel has turned; positive is away from the player.</summary>
    public event Action<float>? OnScrollWheelChange;

    public static KitUIManager Instance => Run.Manager = Instance__NoCreate
        ?? Stage.Find<KitUIManager>()
        ?? new SceneObject(nameof(KitUIManager)) { new KitUIManager() }.Spawn().Require<KitUIManager>();

    public static KitUIManager? Instance__NoCreate => Run.Manager is { IsDestroyed: false } manager ? manager : null;

    /// <summary>How far, in world units, a pressed button's collider grows on each side.</summary>
    public static float buttonExpandThreshold => BUTTON_EXPAND_THRESHOLD_MILLIMETER * Run.Millimeter;

    /// <summary>How far, in world units, a finger moves before it drags a list.</summary>
    public static float scrollBeginThreshold => SCROLL_BEGIN_THRESHOLD_MILLIMETER * Run.Millimeter;

    public static float PIXEL_TO_MILLIMETER => Run.MillimetersPerPixel;

    /// <summary>Switching it off ends the press that is under way, without a click.</summary>
    public bool InputEnabled
    {
        get;
        set
        {
            var endsPresses = field && !value;
            field = value;
            if (endsPresses)
                RunPass();
        }
    } = true;

    public bool UseMultiTouch
    {
        get;
        set
        {
            if (field == value)
                return;

            var wasEnabled = InputEnabled;
            InputEnabled = false;
            field = value;
            InputEnabled = wasEnabled;
        }
    }

    private static Shared Run => World.Current.State<Shared>();

    public void RegisterScrollableArea(KitUIScrollableArea area)
    {
        if (!scrollableAreas.Contains(area))
            scrollableAreas.Add(area);
    }

    public void UnRegisterScrollableArea(KitUIScrollableArea area) => scrollableAreas.Remove(area);

    /// <summary>Whether a finger is dragging an area other than this one.</summary>
    public bool IsalreadyScrolling(KitUIScrollableArea area)
    {
        foreach (var other in scrollableAreas)
        {
            if (other != area && other.IsMovingScroll)
                return true;
        }

        return false;
    }

    protected override void Awake()
    {
        if (Instance__NoCreate is { } other && other != this)
        {
            AdoptUICamera();
            Remove();
            return;
        }

        Run.Manager = this;
        Owner.KeepAcrossScenes();
        if (Camera.Main is { } camera)
        {
            Run.Millimeter = KVTool.ConvertMillimeterToWorldLength(camera, 1);
            Run.MillimetersPerPixel = KVTool.ConvertPixelToMillimeter(camera, 1);
        }
    }

    protected override void Start() => AdoptUICamera();

    protected override void Update()
    {
        if (Time.Scale <= 0 || !InputEnabled)
            return;

        RunPass();
        if (!KitUIItem.IsExcuteButton)
            OnInputUpdate?.Invoke();
        if (Input.Wheel != 0)
            OnScrollWheelChange?.Invoke(Input.Wheel);
    }

    private void RunPass()
    {
        SortCameras();
        if (UseMultiTouch)
            CheckMultiTouchInputs();
        else
            CheckInputs();
    }

    private sealed class Shared
    {
        public KitUIManager? Manager { get; set; }
        public List<KitUICamera> Cameras { get; } = [];

        /// <summary>The world length of a millimetre of the screen; 0 when there was no main camera to measure with.</summary>
        public float Millimeter { get; set; }

        public float MillimetersPerPixel { get; set; } = 1;
    }
}
