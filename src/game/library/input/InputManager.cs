namespace OrbitSnap.Library;

/// <summary>Turns the pointer and the back key into events, while the game's time runs. Positions are screen points.</summary>
public sealed class InputManager : SingletonComponent<InputManager>
{
    private bool buttonDown;
    private Vector3 mousePosition;
    private float timeEscape;

    public static event Action<Vector3>? onMouseDown { add => Run.Down += value; remove => Run.Down -= value; }

    public static event Action<Vector3>? onMouseUp { add => Run.Up += value; remove => Run.Up -= value; }

    /// <summary>Raised in every frame of a press, with where the pointer was before that frame's move.</summary>
    public static event Action<Vector3>? onMousePress { add => Run.Press += value; remove => Run.Press -= value; }

    public static event Action<Vector3>? onMouseDrag { add => Run.Drag += value; remove => Run.Drag -= value; }

    public static event Action? onEscape { add => Run.Escape += value; remove => Run.Escape -= value; }

    /// <summary>The shortest time between two back-key events, in seconds.</summary>
    public static float timeEscapeInterval { get => Run.EscapeInterval; set => Run.EscapeInterval = value; }

    private static RunState Run => World.Current.State<RunState>();

    /// <summary>Starts the back key's interval anew.</summary>
    public void ResetAndroidEscapeKeyState() => timeEscape = Time.Elapsed;

    protected override void Update()
    {
        if (Time.Scale <= 0)
            return;

        CheckPointer(Input.Pointer.WithZ(0));
        CheckBackKey();
    }

    private void CheckPointer(Vector3 position)
    {
        if (buttonDown ? Input.PointerReleased : Input.PointerPressed)
        {
            (buttonDown, mousePosition) = (!buttonDown, position);
            (buttonDown ? Run.Down : Run.Up)?.Invoke(position);
        }

        // A release that fell into a pause is never seen, and must not swallow the next press.
        buttonDown &= Input.PointerHeld;
        if (!buttonDown)
            return;

        Run.Press?.Invoke(mousePosition);
        if (mousePosition == position)
            return;

        mousePosition = position;
        Run.Drag?.Invoke(position);
    }

    private void CheckBackKey()
    {
        if (!Input.WasReleased(Key.Escape) || Time.Elapsed - timeEscape <= timeEscapeInterval)
            return;

        ResetAndroidEscapeKeyState();
        Run.Escape?.Invoke();
    }

    private sealed class RunState
    {
        public Action<Vector3>? Down { get; set; }
        public Action<Vector3>? Up { get; set; }
        public Action<Vector3>? Press { get; set; }
        public Action<Vector3>? Drag { get; set; }
        public Action? Escape { get; set; }
        public float EscapeInterval { get; set; } = 0.6f;
    }
}
