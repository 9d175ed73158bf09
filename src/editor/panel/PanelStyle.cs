namespace OrbitSnap.Editor;

/// <summary>The panel's colours and lettering: darker and quieter than the game's, so that the bubbles stand out.</summary>
public static class PanelStyle
{
    public static readonly Color Backdrop = Color.Hex(0x0E0833);
    public static readonly Color Card = Color.Hex(0x21165E);
    public static readonly Color Well = Color.Hex(0x120A40);
    public static readonly Color Raised = Color.Hex(0x4332A3);
    public static readonly Color Focus = Color.Hex(0x6234DC);

    public static readonly TextStyle Heading = new() { Size = 0.34f, Fill = Palette.Gold, Tracking = 0.09f };
    public static readonly TextStyle Caption = TextStyles.Light with { Size = 0.34f, Fill = Palette.Lavender };
    public static readonly TextStyle Value = new() { Size = 0.38f };
}
