namespace OrbitSnap.Store;

/// <summary>
/// Marks an object that has to make way for the advertising banner. Each kind of anchor has a flag and a registry of its
/// own.
/// </summary>
public abstract class BannerAnchorBase<TKind> : Component where TKind : BannerAnchorBase<TKind>
{
    /// <summary>Whether the banner is up. A change has every enabled anchor of this kind laid out anew.</summary>
    public static bool BannerActive
    {
        get => Run.IsBannerActive;
        set
        {
            if (value == Run.IsBannerActive)
                return;

            Run.IsBannerActive = value;
            foreach (var anchor in Run.Anchors)
                anchor.UpdatePositionInternal(OrientationObserver.Orientation);
        }
    }

    /// <summary>The distance from the banner's edge, in millimetres.</summary>
    public float offsetMilli { get; init; }

    private static Registry Run => World.Current.State<Registry>();

    public void UpdatePosition() => UpdatePosition(OrientationObserver.Orientation);

    /// <summary>Lays the anchor out in the next frame, when the cameras have followed the turn.</summary>
    public void UpdatePosition(ScreenOrientation orient) => StartRoutine(coUpdatePosition(orient));

    /// <summary>Moves nothing unless overridden: the host lays its banner over the screen and takes no room from it.</summary>
    public virtual void UpdatePositionInternal(ScreenOrientation orient) { }

    protected override void OnEnable()
    {
        OrientationObserver.onChange += UpdatePosition;
        UpdatePosition();
        Run.Anchors.Add(this);
    }

    protected override void OnDisable()
    {
        OrientationObserver.onChange -= UpdatePosition;
        Run.Anchors.Remove(this);
    }

    private Steps coUpdatePosition(ScreenOrientation orient)
    {
        yield return Wait.Frame;
        UpdatePositionInternal(orient);
    }

    private sealed class Registry
    {
        public bool IsBannerActive { get; set; } = true;
        public List<BannerAnchorBase<TKind>> Anchors { get; } = [];
    }
}

public class BannerAnchor : BannerAnchorBase<BannerAnchor>;

public class CustomBannerAnchor : BannerAnchorBase<CustomBannerAnchor>;
