namespace OrbitSnap.Editor;

/// <summary>
/// The editor's alert, over the whole window. Alerts are shown one at a time in the order asked, and each answers once:
/// by a button, by Enter for the positive one, or by Esc for the negative one.
/// </summary>
public sealed class AlertDialog : Component, INativeAlert
{
    private const float FadeSeconds = 0.12f;

    private readonly Queue<(Alert Alert, Action<bool> Answer)> pending = [];
    private bool sceneTookBackKey;

    /// <summary>Esc went down while this alert was up; the release of the one that opened it does not count.</summary>
    private bool ownsEscape;

    public required AlertCard card { get; init; }

    /// <summary>Null while none is up.</summary>
    public Alert? Current => pending.TryPeek(out var first) ? first.Alert : null;

    public void Show(string title, string message, string positiveButton, string? negativeButton, Action<bool> answer)
    {
        pending.Enqueue((new Alert(title, message, positiveButton, negativeButton), answer));
        if (pending.Count == 1)
            Present();
    }

    public void OnClickPositive() => Answer(true);

    public void OnClickNegative() => Answer(false);

    protected override void OnEnable()
    {
        (sceneTookBackKey, Scene.EnableAndroidEscapeEvent) = (Scene.EnableAndroidEscapeEvent, false);
        Owner.Opacity = 0;
        Owner.TweenOpacity(1, FadeSeconds);
    }

    protected override void OnDisable() => Scene.EnableAndroidEscapeEvent = sceneTookBackKey;

    // Late, so that the screen manager has let this frame's Esc pass before it gets the back key again.
    protected override void LateUpdate()
    {
        ownsEscape |= Input.WasPressed(Key.Escape);
        if (Input.WasPressed(Key.Enter))
            Answer(true);
        else if (ownsEscape && Input.WasReleased(Key.Escape))
            Answer(false);
    }

    private void Answer(bool isPositive)
    {
        if (!pending.TryDequeue(out var answered))
            return;
        UiSound.Button();
        Present();
        answered.Answer(isPositive);
    }

    private void Present()
    {
        ownsEscape = false;
        Owner.Active = Current != null;
        if (Current is not { } alert)
            return;
        card.Show(alert);
        UiSound.PopupIn();
    }
}
