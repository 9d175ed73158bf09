namespace OrbitSnap.Screens;

/// <summary>
/// Squashes a button's face while the item beside it is held, and lets it spring back. The item's own object is left
/// alone, so that its touch area stays put and a screen is free to scale or animate it.
/// </summary>
public class PressFeedback(SceneObject face) : Component
{
    private const float PressSeconds = 0.07f;
    private const float SpringSeconds = 0.5f;
    private const float SpringPeriod = 0.24f;

    private static readonly Vector2 PressedScale = new(0.94f, 0.88f);

    /// <summary>All that moves under the finger; add badges and other ornaments to it.</summary>
    public SceneObject Face => face;

    public KitUIItem Item => Owner.Require<KitUIItem>();

    protected override void Awake()
    {
        Item.OnDown += () => ScaleTo(PressedScale, PressSeconds);
        Item.OnUp += () => ScaleTo(Vector2.One, SpringSeconds).Eased(Ease.OutElastic, 1, SpringPeriod);
    }

    protected override void OnEnable()
    {
        Tween.Kill(this);
        face.SetScale(1);
    }

    private Tween ScaleTo(Vector2 scale, float seconds)
    {
        Tween.Kill(this);
        return face.TweenScale(scale, seconds).WithId(this);
    }
}
