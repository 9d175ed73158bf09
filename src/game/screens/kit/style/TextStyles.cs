namespace OrbitSnap.Screens;

/// <summary>The game's kinds of lettering. Make another size of one with <see cref="Sized"/>.</summary>
public static class TextStyles
{
    /// <summary>White with a dark outline; reads on anything.</summary>
    public static readonly TextStyle Outlined = new() { Size = 0.62f, Outline = Palette.Ink, Shadow = 0.07f, Tracking = 0.01f };

    /// <summary>On a popup's ribbon.</summary>
    public static readonly TextStyle Title =
        Outlined with { Size = 0.84f, FillBottom = Color.Hex(0xFFE9F3), Outline = Color.Hex(0x780A48) };

    /// <summary>A prize or a cheer, in gold; reads on anything.</summary>
    public static readonly TextStyle Prize =
        Outlined with { Size = 1, Fill = Color.Hex(0xFFFBD0), FillBottom = Color.Hex(0xFFB81E), Outline = Color.Hex(0x571C08) };

    /// <summary>A heading or a score on the cream card.</summary>
    public static readonly TextStyle Heading = new() { Size = 0.72f, Fill = Color.Hex(0x7D4DF2), FillBottom = Palette.Violet };

    /// <summary>Sentences on the cream card.</summary>
    public static readonly TextStyle Body = new() { Font = Font.Body, Size = 0.52f, Fill = Palette.Plum, LineHeight = 1.3f };

    /// <summary>Small print on the cream card.</summary>
    public static readonly TextStyle Note = Body with { Size = 0.42f, Fill = Palette.Cocoa };

    /// <summary>Sentences on the night or on a dark panel.</summary>
    public static readonly TextStyle Light = Body with { Fill = Color.White };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };
}
