namespace OrbitSnap.Editor;

/// <summary>
/// Shows a value, and lets it be typed after a click. The first key replaces what was there, and every key takes effect
/// at once, so a command never runs on a value other than the one in sight.
/// </summary>
public sealed class TextField : Component
{
    private const float Margin = 0.12f;
    private const float BlinkSeconds = 1;

    private readonly int maxLength;
    private readonly Func<char, bool> accepts;
    private readonly Func<string> get;
    private readonly Action<string> set;
    private readonly SlicedSprite well;
    private readonly Label text;
    private readonly Sprite caret = Sprite.Solid(0.04f, 0.48f, Palette.Gold).Named("caret");

    private bool hasFocus;

    /// <summary>Null until a key has been pressed.</summary>
    private string? typed;

    /// <param name="get">Is asked in every frame.</param>
    public TextField(float width, int maxLength, Func<char, bool> accepts, Func<string> get, Action<string> set)
    {
        (this.maxLength, this.accepts, this.get, this.set) = (maxLength, accepts, get, set);
        well = Controls.Plate(width, Controls.Height, PanelStyle.Well);
        text = Ui.Text(get(), PanelStyle.Value, width - 2 * Margin);
        this.With(well, text, caret, new BoxCollider(width, Controls.Height), new KitUIItem().Also(it => it.OnClick += Focus));
    }

    protected override void OnDisable() => Blur();

    protected override void LateUpdate()
    {
        if (Input.PointerPressed || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            Blur();
        if (hasFocus)
            ReadKeys();

        text.Text = typed ?? get();
        well.Color = hasFocus ? PanelStyle.Focus : PanelStyle.Well;
        caret.Alpha = hasFocus && Mathf.Repeat(Time.Elapsed, BlinkSeconds) < BlinkSeconds / 2 ? 1 : 0;
        caret.Owner.LocalPosition = new Vector3(text.LocalBounds.XMax + Margin / 2, 0, 0);
    }

    private void Focus()
    {
        hasFocus = true;
        UiSound.Button();
    }

    private void Blur() => (hasFocus, typed) = (false, null);

    private void ReadKeys()
    {
        if (Input.Text != "" && Input.Text.Any(accepts))
            Type(string.Concat((typed + Input.Text).Where(accepts).Take(maxLength)));
        if (Input.WasPressed(Key.Backspace) && (typed ?? get()) is [.. var rest, _])
            Type(rest.Length > maxLength ? "" : rest);
    }

    private void Type(string entry) => set(typed = entry);
}
