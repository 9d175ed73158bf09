namespace OrbitSnap.Library;

/// <summary>
/// A button that does its own hit testing, apart from the touch manager. It has a picture and a sound for each phase of a
/// press, and runs on real time, so it works while the game is paused.
/// </summary>
public sealed partial class KitButton : Component
{
    private const float ColliderDepth = 0.2f;

    private Sprite? sprite;
    private SpriteFrame? buttonDownSpriteId;
    private SpriteFrame? buttonUpSpriteId;
    private SpriteFrame? buttonPressedSpriteId;

    public delegate void ButtonHandlerDelegate(KitButton source);

    public event ButtonHandlerDelegate? ButtonDownEvent;

    /// <summary>The finger has lifted or slid off.</summary>
    public event ButtonHandlerDelegate? ButtonUpEvent;

    /// <summary>Raised in every frame in which the button is down.</summary>
    public event ButtonHandlerDelegate? ButtonAutoFireEvent;

    /// <summary>The finger has lifted on the button.</summary>
    public event ButtonHandlerDelegate? ButtonPressedEvent;

    /// <summary>Unless set, found at the start.</summary>
    public Camera? viewCamera { get; set; }

    // An empty name leaves the picture as it is in that phase.
    public string ButtonDownSprite { get; set => buttonDownSpriteId = FrameOf(field = value); } = "";
    public string ButtonUpSprite { get; set => buttonUpSpriteId = FrameOf(field = value); } = "";
    public string ButtonPressedSprite { get; set => buttonPressedSpriteId = FrameOf(field = value); } = "";

    /// <summary>Shows that picture now and in every phase.</summary>
    public string spriteName
    {
        set
        {
            ButtonDownSprite = ButtonUpSprite = ButtonPressedSprite = value;
            Show(buttonUpSpriteId);
        }
    }

    public AudioClip? buttonDownSound { get; set; }
    public AudioClip? buttonUpSound { get; set; }
    public AudioClip? buttonPressedSound { get; set; }

    /// <summary>Is sent <see cref="messageName"/>, with the button's object, on a completed press.</summary>
    public SceneObject? targetObject { get; set; }

    public string messageName { get; set; } = "";

    /// <summary>The factor on its scale while it is down.</summary>
    public float targetScale { get; set; } = 0.95f;

    public float scaleTime { get; set; } = 0.03f;

    /// <summary>The seconds after a completed press for which it keeps the pressed picture and takes no other press.</summary>
    public float pressedWaitTime { get; set; } = 0.3f;

    public static KitButton? HitTest(Camera camera, Vector2 screenPosition) => HitTest(new Ray(camera, screenPosition));

    /// <summary>None when anything else lies in front.</summary>
    public static KitButton? HitTest(Ray ray) => ray.FirstHit()?.Owner.Get<KitButton>();

    public static KitButton[] HitTestAll(Camera camera, Vector2 screenPosition) => HitTestAll(new Ray(camera, screenPosition));

    /// <summary>Nearest first.</summary>
    public static KitButton[] HitTestAll(Ray ray) =>
        [.. ray.AllHits().Select(box => box.Owner.Get<KitButton>()).OfType<KitButton>()];

    public void UpdateSpriteIds() => (buttonDownSpriteId, buttonUpSpriteId, buttonPressedSpriteId) =
        (FrameOf(ButtonDownSprite), FrameOf(ButtonUpSprite), FrameOf(ButtonPressedSprite));

    public void PlaySound(AudioClip? clip)
    {
        if (clip != null)
            Owner.Get<AudioSource>()?.PlayOneShot(clip);
    }

    protected override void Awake() => sprite = Owner.Get<Sprite>();

    protected override void Start()
    {
        viewCamera ??= Owner.GetInParents<Camera>() ?? Camera.Showing(Owner) ?? Camera.Main;
        UpdateSpriteIds();
        if (Owner.Get<BoxCollider>() == null)
        {
            var area = sprite?.LocalBounds ?? Rect.Around(Vector2.Zero, Vector2.One);
            Owner.Add(new BoxCollider(area.Width, area.Height, ColliderDepth) { Center = area.Center.WithZ(0) });
        }

        if ((buttonDownSound ?? buttonUpSound ?? buttonPressedSound) != null)
            Owner.GetOrAdd<AudioSource>();
    }

    private static SpriteFrame? FrameOf(string name) => name.Length == 0 ? null : Resources.Sprite(name);

    private void Show(SpriteFrame? frame)
    {
        if (frame != null)
            sprite?.Frame = frame;
    }
}
