namespace OrbitSnap.Meta;

/// <summary>How one object looks under a theme.</summary>
public class ThemeItem
{
    public string themeName { get; set; } = "";
    public bool enabled { get; set; } = true;
    public Color color { get; set; } = Color.White;
    public Vector2 offset { get; set; }
}

public sealed class ThemeItemColorUpDown : ThemeItem
{
    public Color downColor { get; set; } = Color.White;
}

public sealed class ThemeItemSprite : ThemeItem
{
    /// <summary>The art group that holds the sprite.</summary>
    public string? collection { get; set; }

    public string spriteName { get; set; } = "";
}
