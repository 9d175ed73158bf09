namespace OrbitSnap.Engine;

/// <summary>A switch that a click flips, and whose <paramref name="graphic"/> shows while it is on.</summary>
public sealed class Toggle(Renderer graphic) : Component, IPressHandler
{
    public event Action<bool>? OnValueChanged;

    public bool Interactable { get; set; } = true;

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = graphic.Enabled = value;
            if (value)
                Group?.Choose(this);
            OnValueChanged?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent data) { }

    public void OnPointerUp(PointerEvent data) { }

    /// <summary>The chosen one of a group is switched off only by choosing another.</summary>
    public void OnPointerClick(PointerEvent data)
    {
        if (Interactable)
            IsOn = Group != null || !IsOn;
    }

    protected override void Awake() => graphic.Enabled = IsOn;
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        if (chosen != toggle)
            chosen?.IsOn = false;
        chosen = toggle;
    }
}
