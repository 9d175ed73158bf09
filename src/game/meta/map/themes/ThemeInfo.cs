namespace OrbitSnap.Meta;

/// <summary>A theme that the map could wear. No screen reads the theme settings yet.</summary>
public sealed class ThemeInfo
{
    public string themeName { get; set; } = "";

    /// <summary>The art groups that hold the theme's sprites.</summary>
    public string[] collections { get; set; } = [];
}
