namespace OrbitSnap.Screens;

/// <summary>A family of interface art: its sprites and the outline of the lettering that stands on them.</summary>
/// <param name="Name">The ending of its sprites' names.</param>
public sealed record Hue(string Name, Color Outline)
{
    /// <summary>The way on: play, claim, buy.</summary>
    public static readonly Hue Green = new("green", Color.Hex(0x14641F));

    /// <summary>The second choice, and tools.</summary>
    public static readonly Hue Blue = new("blue", Color.Hex(0x123A99));

    /// <summary>Something special or precious.</summary>
    public static readonly Hue Gold = new("gold", Color.Hex(0x9A4206));

    /// <summary>Closing and leaving.</summary>
    public static readonly Hue Red = new("red", Color.Hex(0x7D0D33));

    /// <summary>Videos.</summary>
    public static readonly Hue Purple = new("purple", Color.Hex(0x33198C));

    /// <summary>Locked or switched off.</summary>
    public static readonly Hue Grey = new("grey", Color.Hex(0x48436F));

    /// <summary>White lettering that stands out on this hue.</summary>
    public TextStyle Lettering(float size) => TextStyles.Outlined with { Size = size, Outline = Outline };
}
