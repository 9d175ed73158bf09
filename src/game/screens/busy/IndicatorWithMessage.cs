/*
 * Shows and hides one panel with a message, together with the shared ActivityIndicator. The panel
 * is kept in the current world's state; Initialize returns it, or builds a new one if there is
 * none or it has been destroyed. Show and Hide both go through Initialize, so either may be called
 * first.
 */
namespace OrbitSnap.Screens;

/// <summary>The busy indicator of the input lock: a dark panel over everything, a line of text and the spinner.</summary>
public sealed class IndicatorWithMessage : Component
{
    public const float CameraDepth = 1000;

    private const float LargestTextSize = 30 / Screen.PixelsPerUnit;

    private static readonly Color Shade = Color.Black.WithAlpha(0.8f);

    /// <summary>None before the first use.</summary>
    public static IndicatorWithMessage? instance =>
        World.Current.State<Slot>().Indicator is { IsDestroyed: false } it ? it : null;

    /// <summary>Built on creation, unless a layout has supplied it.</summary>
    public Label? message { get; set; }

    public string Text
    {
        get => message?.Text ?? "";
        set => message?.Text = value;
    }

    public static void Show(string message)
    {
        var indicator = Initialize();
        indicator.Owner.Active = true;
        indicator.Text = message;
        // Started after Initialize, whose Awake may have asked for the large spinner: that setting
        // is read only at a start.
        ActivityIndicator.Start();
    }

    public static void Hide()
    {
        ActivityIndicator.Stop();
        Initialize().Owner.Active = false;
    }

    public static IndicatorWithMessage Initialize() => World.Current.State<Slot>().Indicator = instance
        ?? new SceneObject("__IndicatorWithMessage__") { new Camera { Depth = CameraDepth }.At(0, 0) }
            .Spawn()
            .Add(new IndicatorWithMessage());

    protected override void Awake()
    {
        // A supplied label means that the layout brings its own look, so neither panel nor spinner
        // size is touched.
        if (message != null)
            return;

        message = new Label("", new TextStyle { Size = LargestTextSize }) { MaxWidth = Screen.UnitsWide - 1 };
        Owner.Add(Sprite.Solid(Screen.UnitsWide, Screen.UnitsHigh, Shade).Named("Panel").With(message.Named("Text")));
        ActivityIndicator.IsLarge = true;
    }

    private sealed class Slot
    {
        public IndicatorWithMessage? Indicator { get; set; }
    }
}
