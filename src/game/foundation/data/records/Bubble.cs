using System.Text.Json.Serialization;

namespace OrbitSnap.Data;

/// <summary>One bubble of a board, at column <see cref="x"/> of line <see cref="y"/>.</summary>
public sealed class Bubble
{
    public int x;
    public int y;

    /// <summary>The <see cref="ColorCode"/>; for wood, the hits left.</summary>
    public int c;

    /// <summary>The <see cref="BubbleType"/>.</summary>
    public int t;

    [JsonIgnore]
    public BubbleType Kind { get => (BubbleType)t; set => t = (int)value; }

    public Point Cell => new(x, y);
}
