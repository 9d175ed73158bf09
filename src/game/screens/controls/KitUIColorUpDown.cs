namespace OrbitSnap.Screens;

/// <summary>Tints a button's sprites and texts while the item on the same object is down.</summary>
public sealed class KitUIColorUpDown : KitUIBaseItemControl
{
    // A label's tint multiplies both colours of its gradient, so one kind of entry serves sprites and texts alike.
    private readonly List<(Renderer Element, Color AtRest)> entries = [];

    /// <summary>Unless set, the object of <see cref="buttonSprite"/>, or else this one.</summary>
    public SceneObject? target { get; set; }

    public Sprite? buttonSprite { get; init; }

    /// <summary>Tints the target's descendants too, the inactive ones included.</summary>
    public bool isChildTween { get; init; }

    public float tweenDuration { get; set; } = 0.2f;

    /// <summary>The colour of the target itself at rest; its descendants rest at the colours they start with.</summary>
    public Color UpColor { get; set; } = Color.White;

    /// <summary>Replaces the target's own colour and multiplies its descendants'.</summary>
    public Color downColor { get; set; } = Color.White;

    /// <summary>Notes the colours at rest; for a change of theme the target also takes <see cref="UpColor"/> at once.</summary>
    public void SetColor(bool isChangeTheme)
    {
        target = buttonSprite?.Owner ?? target ?? Owner;
        var elements = isChildTween
            ? target.GetAllInChildren<Renderer>(includeInactive: true)
            : target.Components.OfType<Renderer>();
        foreach (var element in elements.Where(element => element is Sprite or Label))
        {
            var isOwn = element.Owner == target;
            entries.Add((element, isOwn ? UpColor : element.Color));
            if (isOwn && isChangeTheme)
                element.Color = UpColor;
        }
    }

    public void OnChangeTheme() => SetColor(isChangeTheme: true);

    public void OnDown(KitUIItem item)
    {
        foreach (var (element, rest) in entries)
            Tint(element, element.Owner == target ? downColor : downColor * rest);
    }

    public void OnUp(KitUIItem item)
    {
        foreach (var (element, rest) in entries)
            Tint(element, rest);
    }

    protected override void Start() => SetColor(isChangeTheme: false);

    protected override void OnEnable()
    {
        uiItem?.OnDownUIItem += OnDown;
        uiItem?.OnUpUIItem += OnUp;
    }

    protected override void OnDisable()
    {
        uiItem?.OnDownUIItem -= OnDown;
        uiItem?.OnUpUIItem -= OnUp;
    }

    private void Tint(Renderer element, Color color)
    {
        Tween.Kill(element);
        element.TweenColor(color, tweenDuration);
    }
}
