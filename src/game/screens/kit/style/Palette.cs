namespace OrbitSnap.Screens;

/// <summary>The colours that lettering and tinted sprites share with the interface art.</summary>
public static class Palette
{
    /// <summary>The darkest blue of the night: outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x1D0E5C);

    /// <summary>Reading text on the cream card.</summary>
    public static readonly Color Plum = Color.Hex(0x53308C);

    /// <summary>Headings and numbers on the cream card.</summary>
    public static readonly Color Violet = Color.Hex(0x6234DC);

    /// <summary>Small print on the cream card.</summary>
    public static readonly Color Cocoa = Color.Hex(0x96693F);

    /// <summary>Small print on the night.</summary>
    public static readonly Color Lavender = Color.Hex(0xD9CCFF);

    public static readonly Color Cream = Color.Hex(0xFFF6E6);
    public static readonly Color Sunlight = Color.Hex(0xFFF3A6);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Pink = Color.Hex(0xFF62A8);
    public static readonly Color Red = Color.Hex(0xE82748);
    public static readonly Color Green = Color.Hex(0x5FD02C);
    public static readonly Color Blue = Color.Hex(0x45B6FF);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x0A0428, 0.76f);
}
