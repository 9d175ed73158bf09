namespace OrbitSnap.Foundation;

/// <summary>Shows the last few values of <see cref="message"/> over everything else, the newest at the bottom.</summary>
public sealed class DebugStreamer : Component
{
    private const string pattern = @"-\|/";
    private const float AboveAllScreens = 10_000;

    private readonly List<string> messageHistory = [];
    private Label? guiTxt;
    private string? shownMessage;
    private Anchor placedAt;
    private int patternIndex;

    /// <summary>Row by row from the screen's upper left.</summary>
    public enum Anchor
    {
        UpperLeft, UpperCenter, UpperRight,
        MiddleLeft, MiddleCenter, MiddleRight,
        LowerLeft, LowerCenter, LowerRight,
    }

    public static string? message
    {
        get => World.Current.State<Mailbox>().Message;
        set => World.Current.State<Mailbox>().Message = value;
    }

    /// <summary>Ends each line with a spinner, so that a stream of like lines is seen to move.</summary>
    public bool showLineMovement { get; set; }

    public Anchor anchorAt { get; set; } = Anchor.LowerLeft;

    public int numberOfLines { get; set; } = 5;

    public int pixelOffset { get; set; } = 5;

    public string displayText { get; private set; } = "";

    protected override void OnEnable()
    {
        var style = new TextStyle { Font = Font.Body, Size = 0.32f, Outline = Color.Black };
        var display = new SceneObject("Debug Streamer")
        {
            new Camera { Depth = AboveAllScreens }.At(0, 0),
            new Label(displayText, style).At(0, 0).Keep(out var text),
        };
        display.Spawn();
        (guiTxt, shownMessage) = (text, message);
        Place(text);
    }

    protected override void OnDisable() => guiTxt?.Owner.Parent?.DestroyNow();

    protected override void Update()
    {
        if (guiTxt is null)
            return;
        if (anchorAt != placedAt)
            Place(guiTxt);
        if (message != shownMessage)
            guiTxt.Text = displayText = Append(shownMessage = message);
    }

    private string Append(string? line)
    {
        messageHistory.Add(showLineMovement ? $"{line}\t{pattern[patternIndex]}" : line ?? "");
        patternIndex = (patternIndex + 1) % pattern.Length;
        messageHistory.RemoveRange(0, Math.Clamp(messageHistory.Count - numberOfLines, 0, messageHistory.Count));
        return string.Join('\n', messageHistory);
    }

    /// <summary>The display's position is its anchor as a fraction of the screen; its camera travels with it.</summary>
    private void Place(Label text)
    {
        placedAt = anchorAt;
        var (row, column) = Math.DivRem((int)anchorAt, 3);
        var fraction = new Vector2(column / 2f, 1 - row / 2f);
        text.Owner.Parent?.At(fraction.X, fraction.Y);
        text.At(new Vector3((fraction - new Vector2(0.5f)) * Screen.Size / Screen.PixelsPerUnit, 0));
        text.Align = column switch { 0 => TextAlign.Left, 1 => TextAlign.Center, _ => TextAlign.Right };
        text.Anchor = row switch { 0 => TextAnchor.Top, 1 => TextAnchor.Middle, _ => TextAnchor.Bottom };
    }

    private sealed class Mailbox
    {
        public string? Message;
    }
}
