/*
 * Tints what targetObject draws with downColor on a press, and with upColor or the remembered
 * colour on release. Awake subscribes to the button and finds the drawables, Start remembers the
 * colour, and OnDestroy unsubscribes. Kinds of drawable that the target lacks stay null and are
 * passed over.
 */
namespace OrbitSnap.Library;

/// <summary>Recolours whatever an object draws while a <see cref="KitButton"/> is held.</summary>
public sealed class ColorButton : Component
{
    private Color originalColor = Color.White;
    private Sprite? sprite;
    private Label? textMesh;
    private PlaneRoundSpotObject? planeRound;
    private PlaneMeshObject? planeMesh;

    /// <summary>What <see cref="randomColor"/> picks from.</summary>
    public static IReadOnlyList<Color> colors { get; } =
        [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(0, 1, 1), new(1, 0, 1), Color.Bytes(255, 235, 4)];

    public required KitButton button { get; init; }
    public required SceneObject targetObject { get; init; }
    public Color downColor { get; set; } = Color.White;
    public Color upColor { get; set; } = Color.White;

    /// <summary>A release brings back the target's own colour in place of <see cref="upColor"/>.</summary>
    public bool upColorOriginal { get; init; }

    /// <summary>Every press picks a new <see cref="downColor"/>.</summary>
    public bool randomColor { get; init; }

    /// <summary>
    /// One colour stands for the whole target, taken from the first drawable found in this order.
    /// Called during a press, it would remember the pressed colour as the original.
    /// </summary>
    public void SetOriginalColor() =>
        originalColor = planeMesh?.color ?? planeRound?.innerColor ?? textMesh?.Color ?? sprite?.Color ?? originalColor;

    public void OnMsgButtonDown(KitButton source)
    {
        // The pick comes first, so that this press already shows the new colour.
        PickDownColor();
        ChangeColor(downColor);
    }

    public void OnMsgButtonUp(KitButton source) => ChangeColor(upColorOriginal ? originalColor : upColor);

    public void ChangeColor(Color tempColor)
    {
        sprite?.Color = tempColor;
        textMesh?.Color = tempColor;
        planeRound?.color = tempColor;
        planeMesh?.color = tempColor;
    }

    protected override void Awake()
    {
        // The handlers stay attached until OnDestroy, so switching this component off does not
        // stop the recolouring.
        button.ButtonDownEvent += OnMsgButtonDown;
        button.ButtonUpEvent += OnMsgButtonUp;
        (sprite, textMesh) = (targetObject.Get<Sprite>(), targetObject.Get<Label>());
        (planeRound, planeMesh) = (targetObject.Get<PlaneRoundSpotObject>(), targetObject.Get<PlaneMeshObject>());
        PickDownColor();
    }

    /// <summary>
    /// Waits for Awake to find the drawables; before that, the original colour would stay white.
    /// </summary>
    protected override void Start() => SetOriginalColor();

    protected override void OnDestroy()
    {
        button.ButtonDownEvent -= OnMsgButtonDown;
        button.ButtonUpEvent -= OnMsgButtonUp;
    }

    private void PickDownColor()
    {
        if (randomColor)
            downColor = Rng.Effects.Pick(colors);
    }
}
